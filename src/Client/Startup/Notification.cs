namespace Client.Startup;

/// <summary>A lasting object that a phone's own code can address by name.</summary>
public sealed class Notification : SceneComponent
{
    static bool init;

    public static void Initialize()
    {
        if (init)
            return;
        init = true;
        var node = new SceneObject(nameof(Notification));
        node.KeepAcrossScenes();
        node.AddComponent<Notification>();
    }
}
