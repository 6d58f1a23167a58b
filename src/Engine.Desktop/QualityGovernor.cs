namespace Engine.Desktop;

/// <summary>
/// On a software renderer, starts with plain edges and smooths them only while the frames leave room for it; logs each
/// choice. Each time the smoothing has to go again, it waits twice as long before it tries again, so that a machine
/// whose speed comes and goes does not have the edges flicker on and off. It also keeps what smoothing last cost: the
/// frames it made too slow against the plain ones just after, so that under the same load it is not tried again, only
/// once the plain frames have become quick enough to carry that cost.
/// </summary>
sealed class QualityGovernor
{
    internal const double TooSlowMilliseconds = 28;

    /// <summary>Well under half of too slow: smoothing can double a frame's cost, and must not flicker on and off.</summary>
    internal const double RoomToSpareMilliseconds = 11;

    /// <summary>
    /// The share of too slow that smoothed frames may be expected to take when it is tried again, so that a load that
    /// wavers a little does not carry them over the line.
    /// </summary>
    internal const double ExpectedShare = 0.8;

    /// <summary>The first wait, in seconds of frames with room to spare, before the edges are smoothed.</summary>
    internal const int FirstWait = 1;

    /// <summary>The longest wait, in seconds of frames with room to spare, before the edges are smoothed again.</summary>
    internal const int LongestWait = 64;

    readonly double[] times = new double[30];
    int count;
    bool smooth;

    /// <summary>Seconds in a row with room to spare that smoothing waits for, and how many there have been.</summary>
    int wait = FirstWait,
        roomySeconds;

    /// <summary>The median of the second that made smoothing go, until the plain second after it is measured.</summary>
    double? slowSmoothMedian;

    /// <summary>How many times longer smoothed frames took than plain ones, when smoothing last had to go; 1 until then.</summary>
    double smoothCost = 1;

    public QualityGovernor(string renderer) =>
        EngineLog.Warning(
            $"Drawing with the software renderer \"{renderer}\": {GraphicsQuality.Fast}; "
                + $"edges are smoothed while frames draw in under {RoomToSpareMilliseconds} ms, "
                + $"until they take {TooSlowMilliseconds} ms"
        );

    public GraphicsQuality Current => smooth ? GraphicsQuality.FastSmooth : GraphicsQuality.Fast;

    public GraphicsQuality Next(TimeSpan drawTime)
    {
        times[count++] = drawTime.TotalMilliseconds;
        if (count < times.Length)
            return Current;
        count = 0;
        Array.Sort(times);
        var median = times[times.Length / 2];
        if (smooth && median >= TooSlowMilliseconds)
        {
            (smooth, roomySeconds, wait) = (false, 0, Math.Min(wait * 2, LongestWait));
            slowSmoothMedian = median;
            EngineLog.Warning(
                $"Frames draw in {median:0} ms: edges are no longer smoothed, "
                    + $"until frames leave room for it for {wait} seconds"
            );
        }
        else if (!smooth)
        {
            if (slowSmoothMedian is { } slow)
            {
                smoothCost = Math.Max(1, slow / Math.Max(median, 1));
                slowSmoothMedian = null;
            }
            bool roomy = median < RoomToSpareMilliseconds && median * smoothCost < TooSlowMilliseconds * ExpectedShare;
            roomySeconds = roomy ? roomySeconds + 1 : 0;
            if (roomySeconds >= wait)
            {
                (smooth, roomySeconds) = (true, 0);
                EngineLog.Warning($"Frames draw in {median:0} ms: edges are smoothed");
            }
        }
        return Current;
    }
}
