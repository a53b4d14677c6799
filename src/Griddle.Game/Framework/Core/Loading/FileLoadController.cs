namespace Griddle.Game.Framework.Core.Loading;

/// <summary>Reads text assets.</summary>
public static class FileLoadController
{
    /// <summary>The cells of a comma-separated asset whose rows end in carriage returns; no rows when it is missing.</summary>
    public static List<string[]> LoadFile(string path) =>
        Assets.Load<string>(path) is { } text ? [.. text.Split('\r').Select(row => row.Replace("\n", "").Split(','))] : [];

    /// <summary>The asset's whole text; empty when it is missing.</summary>
    public static string LoadFileConContent(string path) => Assets.Load<string>(path) ?? "";
}
