namespace Client.Startup.Platform;

/// <summary>What the game needs of a phone's own code. A port supplies one; the desktop has <see cref="DesktopBridge"/>.</summary>
public interface IPlatformBridge
{
    static IPlatformBridge Current { get; set; } = new DesktopBridge();

    RunningPlatform Platform { get; }
    DeviceFacts Facts { get; }
    DisplayMode Display { get; set; }

    bool IsPhone => Platform != RunningPlatform.Windows;

    /// <summary>Calls a static method of a platform class, and gives its answer or 0. Throws when that fails.</summary>
    int CallStatic(string className, string method, params string[] arguments);
}
