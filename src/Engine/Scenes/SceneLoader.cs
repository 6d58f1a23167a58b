namespace Engine.Scenes;

/// <summary>Loads scenes by name from the open bundles, alone or on top of what is there.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, SceneAsset> registered = [];
    static readonly Queue<SceneLoad> pending = [];

    /// <summary>The scene last loaded alone. New root objects belong to it.</summary>
    public static string ActiveName { get; private set; } = "";

    /// <summary>Whether a scene that was waiting for the frame's start opened in this frame.</summary>
    internal static bool OpenedThisFrame { get; private set; }

    /// <summary>Raised with the scene's name after its creation steps and before its start steps.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Offers a scene that is in no bundle.</summary>
    public static void Register(SceneAsset scene) => registered[scene.Name] = scene;

    public static bool CanLoad(string name) => Find(name) is not null;

    /// <summary>Replaces every object that is not kept, at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Enqueue(new SceneLoad(name, additive: false));

    /// <summary>Adds a scene at the start of the next frame.</summary>
    public static SceneLoad AddAsync(string name) => Enqueue(new SceneLoad(name, additive: true));

    /// <summary>Adds a scene at once; false when there is none of that name.</summary>
    public static bool Add(string name) => Open(name, additive: true);

    public static void Unload(string name) => DestroyRoots(root => root.SceneName == name);

    internal static void RunPending()
    {
        OpenedThisFrame = false;
        for (var due = pending.Count; due > 0 && pending.Peek().MayActivate; due--)
        {
            var load = pending.Dequeue();
            load.Complete(Open(load.SceneName, load.Additive));
            OpenedThisFrame = true;
        }
    }

    internal static void Clear()
    {
        DestroyRoots(_ => true);
        registered.Clear();
        pending.Clear();
        ActiveName = "";
    }

    static SceneLoad Enqueue(SceneLoad load)
    {
        pending.Enqueue(load);
        return load;
    }

    static SceneAsset? Find(string name) => registered.GetValueOrDefault(name) ?? Bundle.FindScene(name);

    static bool Open(string name, bool additive)
    {
        if (Find(name) is not { } scene)
        {
            EngineLog.Error($"There is no scene \"{name}\" in the open bundles");
            return false;
        }
        if (!additive)
        {
            DestroyRoots(root => root.SceneName is not null);
            Lighting.ResetScene();
            ActiveName = name;
        }
        var roots = TreeCopier.CopyAsRoots(scene.Root.Children);
        foreach (var root in roots)
            root.SceneName = name;
        SceneObject.RefreshActivity(roots);
        EngineLog.Guard(() => Loaded?.Invoke(name));
        return true;
    }

    static void DestroyRoots(Func<SceneObject, bool> which)
    {
        // A destroy step may make new objects, such as a service created on first use.
        const int MaxRounds = 4;
        for (var round = 0; round < MaxRounds; round++)
            foreach (var root in SceneObject.Roots.Where(which).ToList())
                root.DestroyNow();
    }
}
