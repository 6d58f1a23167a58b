using ZRLibrary;

namespace Client.Startup.Launching;

/// <summary>Where the launch data is asked for. An address that the settings leave empty is the main one.</summary>
public static class ZRConf
{
    public static string ZR_Url_en => Settings.Current.LaunchUrl;
    public static string ZR_Url_en_cdn => OrMain(Settings.Current.LaunchUrlCdn);
    public static string ZR_Url_zh => OrMain(Settings.Current.LaunchUrlZh);
    public static string ZR_Url_zh_cdn => OrMain(Settings.Current.LaunchUrlZhCdn);

    /// <summary>In the order in which they are tried.</summary>
    public static string[] ZR_Url =>
        [.. Enumerable.Repeat(ZR_Url_zh_cdn, 3), ZR_Url_en, ZR_Url_zh, .. Enumerable.Repeat(ZR_Url_en_cdn, 3)];

    static string OrMain(string address) => address == "" ? ZR_Url_en : address;
}
