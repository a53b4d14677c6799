namespace Griddle.Game.Framework.Core.Loading;

/// <summary>Loads templates, sprites, sounds and clips by their paths.</summary>
public sealed class AssetsLoadManager : ComponentSingleton<AssetsLoadManager>
{
    public T? LoadAsset<T>(string? path) where T : class => string.IsNullOrEmpty(path) ? null : Assets.Load<T>(path);

    /// <summary>Every asset of the type under the folder, by the last piece of its path.</summary>
    public Dictionary<string, T> LoadAllAsset<T>(string folder) where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        Dictionary<string, T> byName = [];
        foreach (string path in World.Current.Catalog.Paths<T>().Where(path => path.StartsWith(prefix, StringComparison.Ordinal)))
            byName[Path.GetFileName(path)] = Assets.Require<T>(path);
        return byName;
    }

    /// <summary>Loads an asset on the next frame, ahead of its use.</summary>
    public IEnumerator<Wait> LoadAssetAsync<T>(string path) where T : class
    {
        yield return Wait.NextFrame;
        LoadAsset<T>(path);
    }
}
