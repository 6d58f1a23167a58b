namespace Client.Startup.Platform;

/// <summary>A desktop has no platform classes, and the player sizes its window.</summary>
public sealed class DesktopBridge : IPlatformBridge
{
    public RunningPlatform Platform => RunningPlatform.Windows;
    public DeviceFacts Facts => new(Device.Model, Device.MemoryMegabytes);

    // The window's size is the player's; the quality and the sync asked for are kept as given.
    DisplayMode asked = new(Screen.Width, Screen.Height);

    public DisplayMode Display
    {
        get => asked with { Width = Screen.Width, Height = Screen.Height };
        set
        {
            asked = value;
            Screen.Resize(value.Width, value.Height);
        }
    }

    public int CallStatic(string className, string method, params string[] arguments) =>
        throw new PlatformNotSupportedException($"There is no {className} on a desktop.");
}
