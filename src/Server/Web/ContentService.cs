using System.IO;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using ZRLibrary;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace Server.Web;

/// <summary>Everything that a game fetches by GET: the two launch packs, downloadable content and the licence.</summary>
sealed class ContentService(string? contentFolder)
{
    const string LaunchPack = ContentServerFiles.LaunchPack;
    const string AnyKey = ContentServerFiles.AnyKey;

    /// <summary>The folders and pages of the server's address that the launch data names and the server serves.</summary>
    const string LaunchFolder = "launch",
        AssetFolder = "asset",
        ConfFolder = "conf",
        LicencePage = "licence",
        About = "about";

    static readonly byte[] NoContentVersion = "none"u8.ToArray();
    static readonly byte[] AboutPage =
        "This is a Salient server. It has no web pages: see the game's README for help.\n"u8.ToArray();

    public async Task ServeAsync(HttpContext http, LocalServer server)
    {
        bool get = HttpMethods.IsGet(http.Request.Method);
        if (get && Published(http.Request.Path.Value ?? "") is { } file)
        {
            await SendAsync(http, file);
            return;
        }
        byte[]? body = get ? Find(http.Request.Path.Value ?? "", server) : null;
        if (body != null && IsLaunchData(http.Request.Path.Value ?? ""))
            TellOtherVersion(http.Request.Query[ContentServerFiles.VersionQuery], http.Connection.RemoteIpAddress);
        http.Response.StatusCode = body == null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        http.Response.ContentLength = body?.Length ?? 0;
        await http.Response.Body.WriteAsync(body);
    }

    static bool IsLaunchData(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries) is ["launch", LaunchPack];

    /// <summary>
    /// Tells the operator, in one line, of a game of another version than the server's that fetches the launch data:
    /// an older one is asked to update and goes no further, and a later one plays on until it asks for something that
    /// this server does not know. A game that names no version, as those before it did, is not told of.
    /// </summary>
    static void TellOtherVersion(string? told, System.Net.IPAddress? from)
    {
        if (
            told is not { Length: > 0 }
            || VersionOrder.Compare(told, LaunchInfo.BuildVersion) is not (var order and not 0)
        )
            return;
        string game = $"A game of version {Shown(told)} at {from?.ToString() ?? "an unknown address"}";
        AppLog.Info(
            order < 0
                ? $"Server: {game} was asked to update, as this server runs version {LaunchInfo.BuildVersion}"
                : $"Server: {game} is later than this server's {LaunchInfo.BuildVersion}: what it asks that this "
                    + "server does not know is refused, and the game ends its session"
        );
    }

    /// <summary>The version as the client gave it, cut short and without what a line of the log must not hold.</summary>
    static string Shown(string told) =>
        new([
            .. told.Take(VersionOrder.LongestText)
                .Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.' ? letter : '?'),
        ]);

    static byte[] PlatformDirectory(string baseUrl) =>
        Pack((ContentServerFiles.PlatformEntry, Any(Any(Any($"{baseUrl}/{LaunchFolder}")))));

    static Dictionary<string, object> Any(object value) => new() { [AnyKey] = value };

    static byte[] LaunchData(LocalServer server)
    {
        var (launch, url) = (server.Launch, server.BaseUrl);
        string about = $"{url}/{About}";
        return Pack(
            (ContentServerFiles.AppEntry, new LaunchEntries.App(launch.AppVersion, AppUpdate: about)),
            (
                ContentServerFiles.UrlEntry,
                new LaunchEntries.Urls(
                    Contact: about,
                    Forum: about,
                    Rating: about,
                    Help: about,
                    License: $"{url}/{LicencePage}"
                )
            ),
            (
                ContentServerFiles.MaintenanceEntry,
                new LaunchEntries.Maintenance(launch.MaintenanceStatus, launch.MaintenanceText)
            ),
            (ContentServerFiles.NoticeEntry, new LaunchEntries.Notice(launch.NoticeId, launch.NoticeText)),
            (
                ContentServerFiles.ServerEntry,
                new LaunchEntries.Addresses(
                    launch.ServerName,
                    ServerAsset: $"{url}/{AssetFolder}",
                    ServerConf: $"{url}/{ConfFolder}",
                    ServerVQ: server.AccountServiceUrl,
                    ServerLogin: [server.AccountServer.ToString()],
                    ServerGate: [server.GateServer.ToString()]
                )
            )
        );
    }

    static byte[] Pack(params (string Name, object Json)[] entries) =>
        FilePack.Pack(
            Settings.Current.PackKey,
            entries.ToDictionary(entry => entry.Name, entry => JsonSerializer.SerializeToUtf8Bytes(entry.Json))
        );

    static byte[] Licence()
    {
        using var text = typeof(ContentService).Assembly.GetManifestResourceStream("Licence.txt")!;
        byte[] bytes = new byte[text.Length];
        text.ReadExactly(bytes);
        return bytes;
    }

    static byte[]? EmptyIndex(string name) =>
        name switch
        {
            ContentServerFiles.AssetVersion or ContentServerFiles.ConfVersion => NoContentVersion,
            ContentServerFiles.AssetList => FilePack.Pack(Settings.Current.AssetListKey, []),
            ContentServerFiles.ConfList => FilePack.Pack(Settings.Current.ConfListKey, []),
            _ => null,
        };

    byte[]? Find(string path, LocalServer server) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [LaunchPack] => PlatformDirectory(server.BaseUrl),
            [LaunchFolder, LaunchPack] => LaunchData(server),
            [LicencePage] => Licence(),
            [] or [About] => AboutPage,
            ([AssetFolder, _, _] or [ConfFolder, _]) and var names => EmptyIndex(names[^1]),
            _ => null,
        };

    /// <summary>The published file at the path, when the content folder has one there.</summary>
    FileInfo? Published(string path)
    {
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (
            contentFolder == null
            || names is not ([AssetFolder, _, _] or [ConfFolder, _])
            || !names.All(FileRoot.IsPlainName)
        )
            return null;
        var file = new FileInfo(Path.Combine([contentFolder, .. names]));
        return file.Exists ? file : null;
    }

    /// <summary>
    /// Sends a published file a piece at a time, as the client takes it. A bundle runs to tens of megabytes, and each
    /// download used to hold the whole of it, and as much again, for as long as its client took to read it: a hundred
    /// downloads that read nothing held 5.4 GB.
    /// </summary>
    static async Task SendAsync(HttpContext http, FileInfo file)
    {
        Stream stream;
        try
        {
            stream = file.OpenRead();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Replaced or removed by the publisher between the look and the read.
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            http.Response.ContentLength = 0;
            return;
        }
        await using (stream)
        {
            http.Response.StatusCode = StatusCodes.Status200OK;
            http.Response.ContentLength = stream.Length;
            await stream.CopyToAsync(http.Response.Body, CopyBuffer, http.RequestAborted);
        }
    }

    /// <summary>What a download reads of its file at a time.</summary>
    const int CopyBuffer = 16 * 1024;
}
