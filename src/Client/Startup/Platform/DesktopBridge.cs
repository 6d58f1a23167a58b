namespace Client.Startup.Platform;

/// <summary>A desktop has no platform classes, and the player sizes its window.</summary>
public sealed class DesktopBridge : IPlatformBridge
{
    public RunningPlatform Platform => RunningPlatform.Windows;
    public DeviceFacts Facts => new(Device.Model, Device.MemoryMegabytes);

    public DisplayMode Display
    {
        get => new(Screen.Width, Screen.Height);
        set => Screen.Resize(value.Width, value.Height);
    }

    public int CallStatic(string className, string method, params string[] arguments) =>
        throw new PlatformNotSupportedException($"There is no {className} on a desktop.");
}
