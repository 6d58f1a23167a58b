namespace Engine.Desktop;

/// <summary>On a software renderer, smooths edges for as long as the frames can afford it.</summary>
sealed class QualityGovernor
{
    const double TooSlowMilliseconds = 28;

    /// <summary>Well under half of too slow: smoothing can double a frame's cost, and must not flicker on and off.</summary>
    const double RoomToSpareMilliseconds = 11;

    readonly double[] times = new double[30];
    int count;
    bool smooth = true;

    public GraphicsQuality Next(TimeSpan drawTime)
    {
        times[count++] = drawTime.TotalMilliseconds;
        if (count == times.Length)
        {
            count = 0;
            Array.Sort(times);
            smooth = times[times.Length / 2] < (smooth ? TooSlowMilliseconds : RoomToSpareMilliseconds);
        }
        return smooth ? GraphicsQuality.Fast with { Samples = GraphicsQuality.Fine.Samples } : GraphicsQuality.Fast;
    }
}
