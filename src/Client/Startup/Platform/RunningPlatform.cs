namespace Client.Startup.Platform;

/// <summary>The platforms by the names that servers know them by. Every desktop is "Windows".</summary>
public enum RunningPlatform
{
    Windows,
    iOS,
    Android,
}
