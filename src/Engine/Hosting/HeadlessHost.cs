namespace Engine.Hosting;

/// <summary>Runs the engine with no window and no sound.</summary>
public sealed class HeadlessHost(int width = 1136, int height = 640) : Host(width, height);
