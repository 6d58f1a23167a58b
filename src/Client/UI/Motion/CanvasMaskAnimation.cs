namespace Client.UI.Motion;

/// <summary>Turns a mask in the screen's plane along a curve, over and over.</summary>
public sealed class CanvasMaskAnimation : SceneComponent
{
    const float aniLen = 1;

    /// <summary>Degrees over a time from 0 to 1.</summary>
    [Authored]
    internal Curve MaskCurve = null!;

    [Authored]
    internal SceneObject MaskTrans = null!;

    /// <summary>Rounds a second.</summary>
    [Authored]
    internal float moveRate = 1;

    float aniStartTime;

    protected override void OnStart() => aniStartTime = Clock.Time;

    protected override void OnUpdate()
    {
        float time = Scalar.Clamp((Clock.Time - aniStartTime) * moveRate, 0, aniLen);
        MaskTrans.LocalRotation = Rotation.Euler(0, 0, MaskCurve.Evaluate(time));
        if (time >= aniLen)
            aniStartTime = Clock.Time;
    }
}
