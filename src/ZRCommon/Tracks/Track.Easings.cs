/*
 * Pairs each TrackType with an easing by position. Track.OnUpdate uses the type as an index into
 * Easings and calls the entry with 0, 1 and the share of time passed, to get the share of the
 * path.
 */
using static ZRCommon.Tracks.TrackAlgorithm;

namespace ZRCommon.Tracks;

public sealed partial class Track
{
    /// <summary>
    /// A new member needs its function at the same index of Easings: EaseOutQuad is 2, and so is
    /// easeOutQuad. Adding at the end keeps the existing numbers.
    /// </summary>
    public enum TrackType
    {
        Linear,
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
        /// <summary>
        /// Back and elastic easings overshoot, so their results can leave 0 to 1; interpolation
        /// then continues the path's end section.
        /// </summary>
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>In the order of <see cref="TrackType"/>.</summary>
    static readonly Func<float, float, float, float>[] Easings =
    [
        linear,
        easeInQuad,
        easeOutQuad,
        easeInOutQuad,
        easeInCubic,
        easeOutCubic,
        easeInOutCubic,
        easeInQuart,
        easeOutQuart,
        easeInOutQuart,
        easeInQuint,
        easeOutQuint,
        easeInOutQuint,
        easeInSine,
        easeOutSine,
        easeInOutSine,
        easeInExpo,
        easeOutExpo,
        easeInOutExpo,
        easeInCirc,
        easeOutCirc,
        easeInOutCirc,
        easeInBounce,
        easeOutBounce,
        easeInOutBounce,
        easeInBack,
        easeOutBack,
        easeInOutBack,
        easeInElastic,
        easeOutElastic,
        easeInOutElastic,
    ];
}
