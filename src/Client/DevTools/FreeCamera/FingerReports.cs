namespace Client.DevTools.FreeCamera;

/// <summary>
/// Turns the frame's touches (the mouse is finger 0) into per-finger reports for the free cameras that are enabled:
/// down, drag steps, rests, and at a lift first the lift, then the end of the drag.
/// </summary>
public sealed class FingerReports : SceneComponent
{
    static readonly List<CameraTransform> Listeners = [];
    static FingerReports? instance;

    public static void Connect(CameraTransform camera)
    {
        if (!Listeners.Contains(camera))
            Listeners.Add(camera);
        if (!instance.IsAlive())
            instance = new SceneObject(nameof(FingerReports)).AddComponent<FingerReports>();
    }

    public static void Disconnect(CameraTransform camera) => Listeners.Remove(camera);

    /// <summary>Before the cameras' own steps, so that a drag and its smoothing fall in one frame.</summary>
    protected override void OnUpdate()
    {
        foreach (var touch in Input.Touches)
        foreach (var camera in Listeners.ToArray())
            Report(camera, touch);
    }

    static void Report(CameraTransform camera, Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                camera.OnFingerDown(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Moved:
                camera.OnFingerDragMove(touch.FingerId, touch.Position, touch.Delta);
                break;
            case TouchPhase.Stationary:
                camera.OnFingerStationary(touch.FingerId, touch.Position, Clock.DeltaTime);
                break;
            case TouchPhase.Ended:
                camera.OnFingerUp(touch.FingerId, touch.Position, 0);
                camera.OnFingerDragEnd(touch.FingerId, touch.Position);
                break;
        }
    }
}
