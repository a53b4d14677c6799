namespace Griddle.Engine.Resources;

/// <summary>The files of the content folder that lies beside the program. Paths use "/" on every system.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the files at any depth under <paramref name="folder"/>, in order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*")
    {
        string directory = Path.Combine(Root, folder);
        return (Directory.Exists(directory) ? Directory.GetFiles(directory, pattern, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    static string? Locate(string path) => Path.Combine(Root, path) is var file && File.Exists(file) ? file : null;
}
