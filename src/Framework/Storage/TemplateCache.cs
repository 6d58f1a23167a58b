namespace Framework.Storage;

/// <summary>A cache of built-in resources for a scene that places one.</summary>
public sealed class TemplateCache : SceneComponent
{
    static TemplateCache? instance;

    readonly ResourceCache cache = new();

    public static T? Load<T>(string path)
        where T : Asset => instance?.DoLoad(path) as T;

    public Asset? DoLoad(string path) => cache.Load(path);

    protected override void OnCreate() => instance = this;
}
