namespace Client.Startup.Launching;

/// <summary>The three facts about this program that choose its launch data.</summary>
public static class LaunchApp
{
    static string? platform;
    static string? bundleIdentifier;
    static string? version;

    /// <summary>False only in a build made without purchases: every way into the shop then stays shut.</summary>
    public static bool PurchasesAvailable { get; set; } = true;

    public static void SetPlatform(string value) => platform = value;

    public static string? GetPlatform() => platform;

    public static void SetBundleIdentifier(string value) => bundleIdentifier = value;

    public static string? GetBundleIdentifier() => bundleIdentifier;

    public static void SetVersion(string value) => version = value;

    public static string? GetVersion() => version;
}
