/*
 * Starts a LerpTimer on the object concerned and clears it away when it ends. The StartLerp
 * methods differ in the property they write and in their easing; they go through Eased, which
 * bends the time, and then Run, which owns the timer's life.
 */
using ZRCommon.Tracks;

namespace Client.UI.Motion;

/// <summary>One-off animations, each on a timer that removes itself at the end.</summary>
public static class Lerp
{
    /// <summary>
    /// Every call adds a timer of its own, so two lerps on one property both write to it until they
    /// end. With a time of 0 or less, a step applies the end value without blending.
    /// </summary>
    public static LerpTimer Run<T>(
        SceneObject owner,
        T start,
        T end,
        float time,
        LerpTimer.LerpDelegate<T> blend,
        LerpTimer.UpdateLerpDelegate<T> apply,
        Action? callBack = null
    )
    {
        var timer = owner.AddComponent<LerpTimer>();
        timer.StartLerp(start, end, time, blend, apply, Finish);
        return timer;

        void Finish()
        {
            // Removed first, so that a callback that starts another lerp or throws does not leave
            // this timer running.
            timer.Remove();
            callBack?.Invoke();
        }
    }

    public static LerpTimer StartLerpPosition(
        SceneObject target,
        Vector3 start,
        Vector3 end,
        float time,
        Action? callBack = null
    ) => Eased(target, start, end, time, Vector3.Lerp, Quartic, value => target.LocalPosition = value, callBack);

    public static LerpTimer StartLerpRotation(
        SceneObject target,
        Quaternion start,
        Quaternion end,
        float time,
        Action? callBack = null
    ) => Eased(target, start, end, time, Rotation.Lerp, Quartic, value => target.LocalRotation = value, callBack);

    public static LerpTimer StartLerpFov(Camera target, float start, float end, float time, Action? callBack = null) =>
        Eased(
            target.SceneObject,
            start,
            end,
            time,
            Scalar.Lerp,
            Quartic,
            value => target.FieldOfView = value,
            callBack
        );

    /// <summary>Springs to the end scale without ever passing it.</summary>
    public static LerpTimer StartLerpScale(
        SceneObject target,
        Vector3 start,
        Vector3 end,
        float time,
        Action? callBack = null
    ) => Eased(target, start, end, time, Vector3.Lerp, Elastic, value => target.LocalScale = value, callBack);

    static LerpTimer Eased<T>(
        SceneObject owner,
        T start,
        T end,
        float time,
        LerpTimer.LerpDelegate<T> blend,
        Func<float, float> ease,
        LerpTimer.UpdateLerpDelegate<T> apply,
        Action? callBack
    ) => Run(owner, start, end, time, (a, b, t) => blend(a, b, ease(t)), apply, callBack);

    static float Quartic(float t) => Scalar.Clamp01(TrackAlgorithm.easeOutQuart(0, 1, t));

    /// <summary>
    /// The clamp cuts the spring's overshoot: a curve value of 1.1 becomes 1, and the scale rests
    /// at its end for that moment.
    /// </summary>
    static float Elastic(float t) => Scalar.Clamp01(TrackAlgorithm.easeOutElastic(0, 1, t));
}
