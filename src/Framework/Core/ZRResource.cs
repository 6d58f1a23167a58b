/*
 * Forwards each load to a loader that SetImp can swap between calls; while there is none, loading
 * gives null.
 */
namespace Framework.Core;

/// <summary>Holds the resource loader in force.</summary>
public sealed class ZRResource(ILoadResource? loadResource)
{
    public EngineObject? LoadResource(string id) => loadResource?.LoadResource(id);

    public ILoadResource? GetImp() => loadResource;

    public void SetImp(ILoadResource? loader) => loadResource = loader;
}
