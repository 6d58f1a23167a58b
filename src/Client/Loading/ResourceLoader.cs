using Framework.Core;

namespace Client.Loading;

/// <summary>A source of shared assets, which need no giving back.</summary>
public abstract class ResourceLoader : ILoadResource
{
    public abstract EngineObject? LoadResource(string id);

    public virtual T? GetResource<T>(string id)
        where T : EngineObject => LoadResource(id) as T;

    public virtual void ReleaseResource<T>(string id, T target)
        where T : EngineObject { }
}
