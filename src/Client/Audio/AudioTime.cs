namespace Client.Audio;

/// <summary>Sounds run on real time, and their templates give short spans in milliseconds.</summary>
static class AudioTime
{
    public const float Millisecond = 0.001f;

    public static float Now => Clock.RealTime;
}
