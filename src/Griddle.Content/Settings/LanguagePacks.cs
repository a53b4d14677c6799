using Griddle.Game.Framework.Localisation;

namespace Griddle.Content.Settings;

/// <summary>
/// Texts are written in content/text, one file for each area of the game with all languages side by side.
/// The game reads one table for each language; this cuts those out.
/// </summary>
public static class LanguagePacks
{
    /// <summary>The columns of every file, after the key.</summary>
    public static IReadOnlyList<LanguageCode> Languages { get; } =
        [LanguageCode.EN, LanguageCode.FR, LanguageCode.ES, LanguageCode.JP, LanguageCode.SCN];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (column, language) in Languages.Index())
            catalog.Add(MultinationalTextManager.TablePathPrefix + language, () => Table(language, column + 1));
    }

    /// <summary>The cells of every entry of every file.</summary>
    public static IEnumerable<string[]> Entries() => ContentFiles.List("text", "*.csv")
        .SelectMany(file => ContentFiles.ReadText(file)!.Split('\r', '\n'))
        .Where(line => line.StartsWith(LanguageTable.KeyPrefix))
        .Select(line => line.Split(','));

    static string Table(LanguageCode language, int column) => string.Join('\n', Entries()
        .Where(cells => column < cells.Length)
        .Select(cells => $"{cells[0]},{cells[column]}")
        .Prepend($"key,{language}"));
}
