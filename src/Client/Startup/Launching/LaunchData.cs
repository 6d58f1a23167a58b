/*
 * Turns a launch pack from the content server into plain values for the rest of the client.
 * LaunchGO uses it in two steps: GetUrl finds the address meant for this program in a first pack,
 * and Load reads the pack from that address into a fresh object, whose getters then give the
 * values. Both go through TryRead, which unpacks the bytes, hands out entries by name as JSON and
 * turns the expected failures into false. Fields keep their empty defaults until Load fills them,
 * so its result must be checked first.
 */
using System.Text.Json;
using ZRData.Protocol;
using ZRLibrary;
using ZRLibrary.IO;
using static ZRData.Protocol.LaunchEntries;

namespace Client.Startup.Launching;

/// <summary>What the content server tells a game that is starting: version, addresses, maintenance and the notice.</summary>
public sealed class LaunchData
{
    const string AnyKey = ContentServerFiles.AnyKey;

    string appVersion = "";
    string appUpdate = "";
    string urlContact = "";
    string urlForum = "";
    string urlRating = "";
    string urlHelp = "";
    string urlLicense = "";
    int maintenanceStatus;
    string maintenanceText = "";
    int noticeId;
    string noticeText = "";
    string serverName = "";
    string serverAsset = "";
    string serverConf = "";
    string serverVQ = "";
    List<string> serverLogin = [];
    List<string> serverGate = [];

    // The account servers and gates as the pack named them, whatever has changed the lists since.
    string serversAsSent = "";

    /// <summary>The address of the launch data that the first pack names for this program; null for none.</summary>
    public static string? GetUrl(byte[] dat, string? platform, string? bundleIdentifier, string? version)
    {
        string? url = null;
        // Descends one level per key, in the order platform, bundle identifier, version, and takes
        // the AnyKey member where a key is absent. An unknown bundle under a known platform thus
        // gives platform, AnyKey, version. The walk never goes back up: a branch once entered must
        // hold the rest of the path, or the result stays null.
        TryRead(
            dat,
            entry =>
                url = ((string?[])[platform, bundleIdentifier, version])
                    .Aggregate(entry(ContentServerFiles.PlatformEntry), MemberOrDefault)
                    .GetString()
        );
        AppLog.Info($"LaunchData.PlatformUrl:{url}");
        return url;
    }

    /// <summary>
    /// Null for a missing member and for a JSON null alike; a member of another kind, such as a
    /// number, throws InvalidOperationException.
    /// </summary>
    public static string? GetJsonObjectString(JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) ? member.GetString() : null;

    /// <summary>False for a pack that is unusable; this object is then incomplete.</summary>
    public bool Load(byte[] dat) => TryRead(dat, ReadEntries);

    public string GetAppVersion() => appVersion;

    public string GetAppUpdate() => appUpdate;

    public string GetUrlContact() => urlContact;

    public string GetUrlForum() => urlForum;

    public string GetUrlRating() => urlRating;

    public string GetUrlHelp() => urlHelp;

    public string GetUrlLicense() => urlLicense;

    public string GetLicenseUrl() => urlLicense;

    /// <summary>Anything but 0 means maintenance.</summary>
    public int GetMaintenanceStatus() => maintenanceStatus;

    public string GetMaintenanceText() => maintenanceText;

    public int GetNoticeId() => noticeId;

    public string GetNoticeText() => noticeText;

    public string GetServerName() => serverName;

    public string GetServerAsset() => serverAsset;

    public string GetServerConf() => serverConf;

    public string GetServerVQ() => serverVQ;

    /// <summary>
    /// Hands out the list itself, so a caller's change to it changes this object too.
    /// </summary>
    public List<string> GetServerLogin() => serverLogin;

    public List<string> GetServerGate() => serverGate;

    /// <summary>The account servers and gates as the pack named them, in one text that tells two packs apart.</summary>
    public string GetServersAsSent() => serversAsSent;

    static bool TryRead(byte[] dat, Action<Func<string, JsonElement>> read)
    {
        // A pack that can't be unpacked becomes an empty one, so the first entry asked for is
        // missing and the read ends as false.
        var pack = FilePack.Unpack(Settings.Current.PackKey, dat) ?? [];
        try
        {
            // Decodes and parses anew at each call, so a reader should ask once for an entry and
            // keep the element.
            read(name => JsonSerializer.Deserialize<JsonElement>(FileRoot.Decode(pack[name])!));
            return true;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            AppLog.Warning($"Unusable launch pack: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// A null key goes straight to AnyKey. A level with neither member throws KeyNotFoundException,
    /// which TryRead reports as an unusable pack.
    /// </summary>
    static JsonElement MemberOrDefault(JsonElement level, string? key) =>
        level.TryGetProperty(key ?? AnyKey, out var member) ? member : level.GetProperty(AnyKey);

    /// <summary>
    /// For required members: a missing or null one throws and so fails the whole pack, while an
    /// empty string is accepted.
    /// </summary>
    static string Text(JsonElement json, string name)
    {
        string value = GetJsonObjectString(json, name) ?? throw new KeyNotFoundException($"No {name}.");
        AppLog.Info($"LaunchData.{name}:{value}");
        return value;
    }

    /// <summary>
    /// With language code "en", License is looked up as "License-en" first; the plain "License" is
    /// required only when that one is missing or null.
    /// </summary>
    static string Localised(JsonElement json, string name) =>
        GetJsonObjectString(json, $"{name}-{Language.GetInstance().GetLanguageCode()}") ?? Text(json, name);

    /// <summary>
    /// A null item becomes an empty string, so the items after it keep their positions.
    /// </summary>
    static List<string> Texts(JsonElement json, string name) =>
        [.. json.GetProperty(name).EnumerateArray().Select(item => item.GetString() ?? "")];

    /// <summary>
    /// Fields are set as they are read, so a pack that lacks the notice entry leaves versions,
    /// addresses and maintenance filled but the servers empty.
    /// </summary>
    void ReadEntries(Func<string, JsonElement> entry)
    {
        var app = entry(ContentServerFiles.AppEntry);
        (appVersion, appUpdate) = (Text(app, nameof(App.AppVersion)), Text(app, nameof(App.AppUpdate)));

        var url = entry(ContentServerFiles.UrlEntry);
        (urlContact, urlForum) = (Text(url, nameof(Urls.Contact)), Text(url, nameof(Urls.Forum)));
        (urlRating, urlHelp) = (Text(url, nameof(Urls.Rating)), Text(url, nameof(Urls.Help)));
        urlLicense = Localised(url, nameof(Urls.License));

        var maintenance = entry(ContentServerFiles.MaintenanceEntry);
        // Must be a JSON number that fits an int: "1" in quotes or 1.5 makes the pack unusable.
        maintenanceStatus = maintenance.GetProperty(nameof(Maintenance.MaintenanceStatus)).GetInt32();
        maintenanceText = Localised(maintenance, nameof(Maintenance.MaintenanceText));

        var notice = entry(ContentServerFiles.NoticeEntry);
        noticeId = notice.GetProperty(nameof(Notice.NoticeId)).GetInt32();
        noticeText = Localised(notice, nameof(Notice.NoticeText));

        var server = entry(ContentServerFiles.ServerEntry);
        (serverName, serverVQ) = (Text(server, nameof(Addresses.ServerName)), Text(server, nameof(Addresses.ServerVQ)));
        (serverAsset, serverConf) = (
            Text(server, nameof(Addresses.ServerAsset)),
            Text(server, nameof(Addresses.ServerConf))
        );
        (serverLogin, serverGate) = (
            Texts(server, nameof(Addresses.ServerLogin)),
            Texts(server, nameof(Addresses.ServerGate))
        );
        // Logins a and b with gate c give "a b | c"; the bar keeps an address that moves from one
        // list to the other from going unnoticed.
        serversAsSent = string.Join(' ', [.. serverLogin, "|", .. serverGate]);
    }
}
