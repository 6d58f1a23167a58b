namespace Client.Classic.Cameras;

/// <summary>Puts one of the older cameras and its touch surface where the live ones were, which are switched off.</summary>
public static class ClassicCameras
{
    public const string SurfaceName = "ClassicTouchSurface";

    public static void Mount(ClassicScene scene)
    {
        if (CameraController3.Instance is not { } live)
        {
            AppLog.Error("A classic battle needs the battle's camera rig.");
            return;
        }
        live.Enabled = false;
        if (UIGestures3.Instance is { } liveSurface)
            (liveSurface.Enabled, liveSurface.CatchesPointer) = (false, false);
        scene.Battle.GetComponent<GameUITokenControl3>()?.Enabled = false;
        var surface = AddSurface(scene.Canvas);
        if (scene.Options.Camera == ClassicOptions.SecondCamera)
            MountSecond(live.SceneObject, surface);
        else
            MountFirst(live.SceneObject.Parent, live.MainCamera.SceneObject, surface);
    }

    /// <summary>Under every widget of the canvas, so that buttons come first.</summary>
    static SceneObject AddSurface(SceneObject canvas)
    {
        var surface = canvas.AddChild(SurfaceName);
        surface.SetAsFirstSibling();
        surface.GetUIRect().Stretch();
        return surface;
    }

    /// <summary>The live rig already has its camera on its first child, as the second camera wants.</summary>
    static void MountSecond(SceneObject rig, SceneObject surface)
    {
        rig.AddComponent<CameraController2>();
        rig.AddComponent<CameraAnimation2>();
        surface.AddComponent<UIGestures2>();
    }

    /// <summary>The first camera wants four levels: node, pitch, offset and camera. The live camera moves into them.</summary>
    static void MountFirst(SceneObject? parent, SceneObject eye, SceneObject surface)
    {
        var node = new SceneObject("ClassicCamera");
        node.SetParent(parent, keepWorldPose: false);
        var pitch = node.AddChild("CameraRotX");
        var offset = pitch.AddChild("CameraZ");
        offset.LocalPosition = new Vector3(0, -36, -570);
        pitch.LocalRotation = Rotation.Euler(60, 0, 0);
        eye.SetParent(offset, keepWorldPose: false);
        (eye.LocalPosition, eye.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        node.AddComponent<CameraController>();
        surface.AddComponent<UIGestures>();
    }
}
