namespace Griddle.Engine.Resources;

/// <summary>The current world's assets. Text assets load as <see cref="string"/>, binary ones as an array of bytes.</summary>
public static class Assets
{
    public static T? Load<T>(string path) where T : class => World.Current.Catalog.Load<T>(path);

    /// <summary>Like <see cref="Load{T}"/>, for an asset that the content must have.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Every asset of one type whose path starts with <paramref name="folder"/>, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. World.Current.Catalog.Paths<T>().Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(Require<T>)];
}
