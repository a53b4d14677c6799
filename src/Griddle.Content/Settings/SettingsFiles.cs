namespace Griddle.Content.Settings;

/// <summary>Serves the files under content/settings as text assets, by their paths without the extension.</summary>
static class SettingsFiles
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog.AddSource(path => ContentFiles.ReadText($"settings/{path}.json") ?? ContentFiles.ReadText($"settings/{path}.csv"));
}
