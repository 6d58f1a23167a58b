/*
 * Lends and takes back objects through the pool registered under their id.
 */
using ZRLibrary.Containers;

namespace Client.Loading;

/// <summary>Lends objects from a pool for each id.</summary>
public sealed class LoadResourcePool : ResourceLoader
{
    public Dictionary<string, ResourcePool<EngineObject>> m_preloadpool { get; } = [];

    /// <summary>
    /// An id with no pool gives null here, and its release does nothing.
    /// </summary>
    public override EngineObject? LoadResource(string id) => m_preloadpool.GetValueOrDefault(id)?.GetResource();

    public override void ReleaseResource<T>(string id, T target) =>
        m_preloadpool.GetValueOrDefault(id)?.ReleaseResource(target);
}
