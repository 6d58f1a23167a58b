/*
 * Runs scene changes in two steps: a request is kept as a pending delegate, then carried out once
 * no handle is registered. LoadScene and LastScene store the request and notify the handles, whose
 * callbacks receive Handle to call when they are done. A report removes its handle and checks
 * again, so the last one starts the load. UISceneStack holds the names to return to.
 */
namespace Framework.Navigation;

/// <summary>Loads scenes and goes back through them, once every registered handle has let the load go.</summary>
public static class UILoadScene
{
    public delegate void LoadLevelDel(string name);
    public delegate void LastLevelDel();
    public delegate void HandleCallBack();
    public delegate void LoadSceneCallBack(HandleCallBack reportDone);

    static readonly List<HandleLoadScene> handles = [];
    static (LoadLevelDel Load, string Name)? pendingLoad;
    static LastLevelDel? pendingReturn;

    public static void LoadScene(string name, UILoadSceneType type)
    {
        // A type outside these three leaves the loader null, and the request is dropped without
        // touching the stack or the handles.
        LoadLevelDel? loader = type switch
        {
            UILoadSceneType.Stack => LoadLevelStack,
            UILoadSceneType.Clear => LoadLevelClear,
            UILoadSceneType.Skip => LoadLevelSkip,
            _ => null,
        };
        if (loader != null)
            OnHandle(loader, name);
    }

    public static void LastScene() => OnHandle(LastLevel);

    public static void Register(HandleLoadScene handle) => handles.Add(handle);

    public static void UnRegister(HandleLoadScene handle) => handles.Remove(handle);

    static void OnHandle(LoadLevelDel del, string name)
    {
        pendingLoad = (del, name);
        AskHandles();
    }

    static void OnHandle(LastLevelDel del)
    {
        pendingReturn = del;
        AskHandles();
    }

    static void AskHandles()
    {
        // With no handles registered, the request runs here at once.
        CheckHandle();
        // A handle may report, and so leave the list, while it is being asked.
        foreach (var handle in handles.ToArray())
            handle.Notify();
    }

    static void CheckHandle()
    {
        if (handles.Count > 0)
            return;

        if (pendingLoad is var (load, name))
        {
            // Emptied before the call, so that a check made during the load cannot run the same
            // request again.
            pendingLoad = null;
            load(name);
        }
        else if (pendingReturn is { } goBack)
        {
            pendingReturn = null;
            goBack();
        }
    }

    static void LoadLevelStack(string name)
    {
        // Pushed before the load, while the active name is still that of the scene being left.
        // Going from Home to A to B leaves just A on the stack, as pushing the main scene clears
        // it.
        UISceneStack.Instance.PushScene(SceneLoader.ActiveName);
        SceneLoader.Load(name);
    }

    static void LoadLevelClear(string name)
    {
        UISceneStack.Instance.ClearScene();
        SceneLoader.Load(name);
    }

    static void LoadLevelSkip(string name) => SceneLoader.Load(name);

    static void LastLevel() => SceneLoader.Load(UISceneStack.Instance.PopScene());

    /// <summary>Holds the next load back until its callback reports, as a fade-out would.</summary>
    public sealed class HandleLoadScene(LoadSceneCallBack callback)
    {
        public void Handle()
        {
            UnRegister(this);
            CheckHandle();
        }

        internal void Notify() => callback(Handle);
    }
}
