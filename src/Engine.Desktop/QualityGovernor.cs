namespace Engine.Desktop;

/// <summary>
/// On a software renderer, starts with plain edges and smooths them only while the frames leave room for it; logs each
/// choice.
/// </summary>
sealed class QualityGovernor
{
    const double TooSlowMilliseconds = 28;

    /// <summary>Well under half of too slow: smoothing can double a frame's cost, and must not flicker on and off.</summary>
    const double RoomToSpareMilliseconds = 11;

    readonly double[] times = new double[30];
    int count;
    bool smooth;

    public QualityGovernor(string renderer) =>
        EngineLog.Warning(
            $"Drawing with the software renderer \"{renderer}\": {GraphicsQuality.Fast}; "
                + $"{GraphicsQuality.FastSmooth} while a frame draws in under {RoomToSpareMilliseconds} ms, "
                + $"until one takes {TooSlowMilliseconds} ms"
        );

    public GraphicsQuality Current => smooth ? GraphicsQuality.FastSmooth : GraphicsQuality.Fast;

    public GraphicsQuality Next(TimeSpan drawTime)
    {
        times[count++] = drawTime.TotalMilliseconds;
        if (count == times.Length)
        {
            count = 0;
            Array.Sort(times);
            var median = times[times.Length / 2];
            var wasSmooth = smooth;
            smooth = median < (smooth ? TooSlowMilliseconds : RoomToSpareMilliseconds);
            if (smooth != wasSmooth)
                EngineLog.Warning($"A frame draws in {median:0} ms: now {Current}");
        }
        return Current;
    }
}
