/*
 * Shapes how a value moves from start to end as an elapsed fraction runs from 0 to 1. Each public
 * easing hands one private curve to In, Out or InOut, which scales the result to the range; linear
 * goes to Scalar.Lerp instead. A curve maps 0 to 1 onto roughly 0 to 1 and describes only the
 * accelerating form, so a new family needs one curve and three one-line methods. Nothing here
 * keeps state.
 */
using Engine.Maths;

namespace ZRCommon.Tracks;

/// <summary>Easing functions from a start to an end by an elapsed fraction. Only the linear one clamps it.</summary>
public static class TrackAlgorithm
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    public static float linear(float start, float end, float value) => Scalar.Lerp(start, end, value);

    public static float easeInQuad(float start, float end, float value) => In(Quad, start, end, value);

    public static float easeOutQuad(float start, float end, float value) => Out(Quad, start, end, value);

    public static float easeInOutQuad(float start, float end, float value) => InOut(Quad, start, end, value);

    public static float easeInCubic(float start, float end, float value) => In(Cubic, start, end, value);

    public static float easeOutCubic(float start, float end, float value) => Out(Cubic, start, end, value);

    public static float easeInOutCubic(float start, float end, float value) => InOut(Cubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => In(Quart, start, end, value);

    public static float easeOutQuart(float start, float end, float value) => Out(Quart, start, end, value);

    public static float easeInOutQuart(float start, float end, float value) => InOut(Quart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => In(Quint, start, end, value);

    public static float easeOutQuint(float start, float end, float value) => Out(Quint, start, end, value);

    public static float easeInOutQuint(float start, float end, float value) => InOut(Quint, start, end, value);

    public static float easeInSine(float start, float end, float value) => In(Sine, start, end, value);

    public static float easeOutSine(float start, float end, float value) => Out(Sine, start, end, value);

    public static float easeInOutSine(float start, float end, float value) => InOut(Sine, start, end, value);

    public static float easeInExpo(float start, float end, float value) => In(Expo, start, end, value);

    public static float easeOutExpo(float start, float end, float value) => Out(Expo, start, end, value);

    public static float easeInOutExpo(float start, float end, float value) => InOut(Expo, start, end, value);

    public static float easeInCirc(float start, float end, float value) => In(Circ, start, end, value);

    public static float easeOutCirc(float start, float end, float value) => Out(Circ, start, end, value);

    public static float easeInOutCirc(float start, float end, float value) => InOut(Circ, start, end, value);

    public static float easeInBounce(float start, float end, float value) => In(Bounce, start, end, value);

    public static float easeOutBounce(float start, float end, float value) => Out(Bounce, start, end, value);

    public static float easeInOutBounce(float start, float end, float value) => InOut(Bounce, start, end, value);

    public static float easeInBack(float start, float end, float value) => In(Back, start, end, value);

    public static float easeOutBack(float start, float end, float value) => Out(Back, start, end, value);

    /// <summary>
    /// Takes WideBack where its two siblings take Back, because InOut halves the curve and would
    /// halve the dip with it.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => InOut(WideBack, start, end, value);

    public static float easeInElastic(float start, float end, float value) => In(Elastic, start, end, value);

    public static float easeOutElastic(float start, float end, float value) => Out(Elastic, start, end, value);

    public static float easeInOutElastic(float start, float end, float value) => InOut(Elastic, start, end, value);

    /// <summary>
    /// Uses the curve as it is. With Quad from 10 to 20 at t 0.25, the curve gives 0.0625 and the
    /// result is 10.625.
    /// </summary>
    static float In(Func<float, float> curve, float start, float end, float t) => start + (end - start) * curve(t);

    /// <summary>
    /// Turns the curve round in both time and value, so that it slows down towards the end. With
    /// Quad from 10 to 20 at t 0.25, 1 - 0.75 * 0.75 is 0.4375 and the result is 14.375.
    /// </summary>
    static float Out(Func<float, float> curve, float start, float end, float t) =>
        start + (end - start) * (1 - curve(1 - t));

    /// <summary>
    /// Squeezes the curve into the first half and its mirror image into the second. They meet at
    /// 0.5 because the curve gives 1 at 1. With Quad from 10 to 20, t 0.25 gives 0.125 and so
    /// 11.25, and t 0.75 gives 0.875 and so 18.75.
    /// </summary>
    static float InOut(Func<float, float> curve, float start, float end, float t) =>
        start + (end - start) * (t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2);

    // Each family is given by its "in" form; the other two are mirrored from it.
    static float Quad(float t) => t * t;

    static float Cubic(float t) => t * t * t;

    static float Quart(float t) => t * t * t * t;

    static float Quint(float t) => t * t * t * t * t;

    static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Needs t between -1 and 1: beyond that the root is taken of a negative number and the result
    /// is NaN.
    /// </summary>
    static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    static float Back(float t) => Back(t, Overshoot);

    /// <summary>
    /// The larger overshoot dips to about -0.2 where Back dips to about -0.1, so after InOut has
    /// halved it the dip is again about a tenth of the range.
    /// </summary>
    static float WideBack(float t) => Back(t, Overshoot * 1.525f);

    /// <summary>
    /// Below zero while t is under overshoot / (overshoot + 1), about 0.63 for Back, so the eased
    /// value first moves away from the end. At t 1 the bracket is 1, whatever the overshoot.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// A sine wave that grows with Expo. The shift by a quarter period puts the sine at -1 when t
    /// is 1, so the wave ends on its peak. The ends are returned as they are, since at 0 the
    /// formula would leave a small remainder, about -0.0005.
    /// </summary>
    static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Reads the bounce backwards from its end: fall is 0 at t 1 and 2.75 at t 0. Each case is an
    /// arch with its top at middle, and neighbouring arches both reach 0 where they meet, at 1, 2
    /// and 2.5, so the curve has no jumps. At t 0.5, fall is 1.375 and the result is 1/4 - 0.125 *
    /// 0.125, about 0.234.
    /// </summary>
    static float Bounce(float t)
    {
        float fall = (1 - t) * 2.75f;
        var (middle, height) = fall switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - Quad(fall - middle);
    }
}
