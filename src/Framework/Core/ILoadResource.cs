namespace Framework.Core;

/// <summary>A source of resources by id. A missing one gives null.</summary>
public interface ILoadResource
{
    EngineObject? LoadResource(string id);

    T? GetResource<T>(string id)
        where T : EngineObject;

    void ReleaseResource<T>(string id, T target)
        where T : EngineObject;
}
