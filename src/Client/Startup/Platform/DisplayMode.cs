namespace Client.Startup.Platform;

/// <summary>How a display is driven.</summary>
public sealed record DisplayMode(int Width, int Height, int RefreshRate = 60, bool FullScreen = false)
{
    public int QualityLevel { get; init; }
    public int VSyncCount { get; init; }
}
