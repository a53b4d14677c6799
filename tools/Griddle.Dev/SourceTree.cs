/*
 * Finds the checkout by walking up from the running program's folder to the nearest one that holds
 * the marker file.
 */
namespace Griddle.Dev;

/// <summary>The checkout that the tools were built from.</summary>
public static class SourceTree
{
    const string Marker = "Griddle.slnx";

    public static string Root { get; } = Find(AppContext.BaseDirectory);

    static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        }
        // Thrown while Root is initialized, so its users see it wrapped in a
        // TypeInitializationException.
        throw new InvalidOperationException($"{start} is not inside a checkout of the game.");
    }
}
