namespace Engine.Hosting;

/// <summary>Runs the engine with no window and no sound.</summary>
public sealed class HeadlessHost(int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    : Host(width, height);
