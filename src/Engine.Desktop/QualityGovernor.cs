namespace Engine.Desktop;

/// <summary>
/// On a software renderer, starts with plain edges and smooths them only while the frames leave room for it; logs each
/// choice. Each time the smoothing has to go again, it waits twice as long before it tries again, so that a machine
/// whose speed comes and goes does not have the edges flicker on and off.
/// </summary>
sealed class QualityGovernor
{
    const double TooSlowMilliseconds = 28;

    /// <summary>Well under half of too slow: smoothing can double a frame's cost, and must not flicker on and off.</summary>
    const double RoomToSpareMilliseconds = 11;

    /// <summary>The longest wait, in seconds of frames with room to spare, before the edges are smoothed again.</summary>
    const int LongestWait = 64;

    readonly double[] times = new double[30];
    int count;
    bool smooth;

    /// <summary>Seconds in a row with room to spare that smoothing waits for, and how many there have been.</summary>
    int wait = 1,
        roomySeconds;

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
            EngineLog.Warning(
                $"Frames draw in {median:0} ms: edges are no longer smoothed, "
                    + $"until frames leave room for it for {wait} seconds"
            );
        }
        else if (!smooth)
        {
            roomySeconds = median < RoomToSpareMilliseconds ? roomySeconds + 1 : 0;
            if (roomySeconds >= wait)
            {
                (smooth, roomySeconds) = (true, 0);
                EngineLog.Warning($"Frames draw in {median:0} ms: edges are smoothed");
            }
        }
        return Current;
    }
}
