namespace Framework.Storage;

/// <summary>Built-in resources by path. It only grows, and remembers misses too.</summary>
sealed class ResourceCache
{
    readonly Dictionary<string, Asset?> loaded = [];

    public int Count => loaded.Count;

    public Asset? Load(string path) =>
        loaded.TryGetValue(path, out var asset) ? asset : loaded[path] = BuiltInResources.Load<Asset>(path);
}
