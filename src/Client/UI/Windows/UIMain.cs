namespace Client.UI.Windows;

/// <summary>The scene's windows by name. It has to be created before any of them.</summary>
public sealed class UIMain : SceneComponent
{
    static UIMain? instance;

    readonly Dictionary<string, UIWindow> windows = [];

    public static UIMain? GetInstance() => instance.IfAlive();

    /// <summary>The first window of a name keeps the entry.</summary>
    public bool Add(UIWindow window) => windows.TryAdd(window.GetName(), window);

    /// <summary>Leaves another window of the same name in place.</summary>
    public bool Remove(UIWindow window) =>
        Get<UIWindow>(window.GetName()) == window && windows.Remove(window.GetName());

    public T? Get<T>(string name)
        where T : UIWindow => windows.GetValueOrDefault(name) as T;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
