using ZRCommon.Tracks;

namespace Client.UI.Motion;

/// <summary>Pulses a rectangle's scale between 0.9 and 1.1.</summary>
public sealed class UIBreath : SceneComponent
{
    readonly DampedVibration dvb = new();
    UIRect? rt;
    float startTime;
    Vector3 srcScale;

    /// <summary>
    /// With no damping the swing keeps its size; omega 6 gives a round of about 1.05 seconds.
    /// </summary>
    protected override void OnCreate() => dvb.SetParameter(A: 0.1f, beta: 0, omega: 6, alpha: 0);

    protected override void OnStart() =>
        (rt, startTime, srcScale) = (GetComponent<UIRect>(), Clock.Time, SceneObject.LocalScale);

    protected override void OnUpdate()
    {
        // Swings around 1, not around the authored scale.
        if (rt != null)
            SceneObject.LocalScale = new(1 + dvb.CalculateDistance(Clock.Time - startTime));
    }

    protected override void OnDestroy()
    {
        // Still null if OnStart never ran, when srcScale holds no scale to restore.
        if (rt != null)
            SceneObject.LocalScale = srcScale;
    }
}
