namespace Client.Classic.Touch;

/// <summary>Puts the earlier touch control beside the deployment, where the live one was.</summary>
public static class ClassicTouch
{
    public static void Mount(ClassicScene scene)
    {
        var controller = scene.Battle.SceneObject;
        controller.AddComponent<GameUITokenControl>();
        if (scene.Options.Camera == ClassicOptions.FirstCamera)
            controller.AddComponent<FirstCameraTouch>();
    }
}
