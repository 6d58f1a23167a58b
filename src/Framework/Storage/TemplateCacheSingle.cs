using Framework.Actors;

namespace Framework.Storage;

/// <summary>A cache of built-in resources that is made on first use and goes with the scene.</summary>
public sealed class TemplateCacheSingle : SingleActorAuto<TemplateCacheSingle>
{
    readonly ResourceCache cache = new();

    public T? Load<T>(string path)
        where T : Asset => DoLoad(path) as T;

    public Asset? DoLoad(string path) => cache.Load(path);

    /// <summary>The paths held, a miss included.</summary>
    public int Count => cache.Count;
}
