using System.Collections.Concurrent;

namespace Griddle.Engine.Resources;

/// <summary>
/// What can be loaded by type and path. An asset is made on first use and then shared by every world, so none may change.
/// A catalog made over a <paramref name="fallback"/> replaces single assets of it, as tests do.
/// </summary>
public sealed class AssetCatalog(AssetCatalog? fallback = null)
{
    readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object>> assets = new();
    readonly List<(Type Type, Func<string, object?> Load)> sources = [];

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!assets.TryAdd((typeof(T), path), new Lazy<object>(make)))
            throw new InvalidOperationException($"There are two of {typeof(T).Name} \"{path}\".");
    }

    /// <summary>Adds a template that is named after the last piece of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds a place, usually a content folder, to ask for paths that were not added one by one. It answers null for those it lacks.</summary>
    public void AddSource<T>(Func<string, T?> load) where T : class => sources.Add((typeof(T), load));

    public T? Load<T>(string path) where T : class
    {
        if (assets.TryGetValue((typeof(T), path), out var known))
            return (T)known.Value;

        foreach (var (type, load) in sources)
        {
            if (type == typeof(T) && load(path) is { } loaded)
                return (T)assets.GetOrAdd((type, path), new Lazy<object>(loaded)).Value;
        }

        return fallback?.Load<T>(path);
    }

    /// <summary>The known paths of one type, in order. A source's paths are known only once they have been loaded.</summary>
    public IEnumerable<string> Paths<T>() where T : class => assets.Keys
        .Where(key => key.Type == typeof(T))
        .Select(key => key.Path)
        .Union(fallback?.Paths<T>() ?? [])
        .Order(StringComparer.Ordinal);
}
