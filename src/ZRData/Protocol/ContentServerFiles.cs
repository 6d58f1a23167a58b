namespace ZRData.Protocol;

/// <summary>The names under which the content server hands out its packs and lists, and the game asks for them.</summary>
public static class ContentServerFiles
{
    /// <summary>At a base address, the pack that names each program's launch address; at that address, its launch data.</summary>
    public const string LaunchPack = "ZR.dat";

    /// <summary>The query member in which a game names its version as it asks for a launch pack.</summary>
    public const string VersionQuery = "version";

    /// <summary>The member of each level of the address pack that stands for every platform, bundle or version not named.</summary>
    public const string AnyKey = "Default";

    public const string PlatformEntry = "Platform.json";
    public const string AppEntry = "App.json";
    public const string UrlEntry = "Url.json";
    public const string MaintenanceEntry = "Maintenance.json";
    public const string NoticeEntry = "Notice.json";
    public const string ServerEntry = "Server.json";

    public const string AssetVersion = "asset.ver";
    public const string AssetList = "asset.dat";
    public const string ConfVersion = "conf.ver";
    public const string ConfList = "conf.dat";
}
