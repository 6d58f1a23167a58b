namespace Engine.Hosting;

/// <summary>The frame clocks, in seconds. They move only between frames.</summary>
public static class Clock
{
    const float ShortestFrame = 1e-5f;

    /// <summary>A longer stall counts as this much scaled time, so that nothing leaps after a load.</summary>
    const float LongestFrame = 1f / 3f;

    public static float TimeScale { get; set; } = 1f;
    public static int FrameCount { get; private set; }

    /// <summary>Scaled length of this frame. Never zero, so it is safe to divide by.</summary>
    public static float DeltaTime { get; private set; } = ShortestFrame;
    public static float UnscaledDeltaTime { get; private set; } = ShortestFrame;
    public static float Time => (float)Now;
    public static float UnscaledTime => (float)UnscaledNow;

    /// <summary>Time since the start with stalls counted in full. The headless host steps it with the rest.</summary>
    public static float RealTime => (float)UnscaledNow;

    internal static double Now { get; private set; }
    internal static double UnscaledNow { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, ShortestFrame, LongestFrame);
        DeltaTime = MathF.Max(UnscaledDeltaTime * TimeScale, ShortestFrame * ShortestFrame);
        Now += UnscaledDeltaTime * TimeScale;
        UnscaledNow += MathF.Max(seconds, ShortestFrame);
    }
}
