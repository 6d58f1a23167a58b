using System.Collections;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRGame.Downloads;

/// <summary>Brings bundles and configuration files up to date from the content server, and finds them afterwards.</summary>
public sealed partial class FileDownloader : Singleton<FileDownloader>
{
    public const string PackagedConfFolder = ZRData.Tables.ConfAhead.Folder;

    public static ContentPlatform Platform { get; set; } =
        OperatingSystem.IsAndroid() ? ContentPlatform.Android
        : OperatingSystem.IsIOS() ? ContentPlatform.IPhone
        : ContentPlatform.Desktop;

    /// <summary>Whether configuration files come from the package in place of the download.</summary>
    public bool confLocal { get; set; } = Platform == ContentPlatform.Desktop;

    static FileDocumentsManager Documents => FileDocumentsManager.GetInstance();
    static FileDataManager Package => FileDataManager.GetInstance();

    public static IEnumerator DownloadDataAssetProc(string url, Listener listener) =>
        new AssetSync(url, listener).Run();

    public static IEnumerator DownloadDataConfProc(string url, Listener listener) => new ConfSync(url, listener).Run();

    /// <summary>Seconds since 1970-01-01 00:00 UTC.</summary>
    public static int GetTime() => (int)Timestamp.Clock.GetUtcNow().ToUnixTimeSeconds();

    public bool CheckAsset(string name) =>
        Documents.CheckPath(ContentFolder.Assets.Name, name) || Package.CheckPath(ContentFolder.Assets.Name, name);

    /// <summary>The path of a bundle file: the downloaded one if there is one, else the packaged one.</summary>
    public string GetAsset(string name) =>
        Documents.CheckPath(ContentFolder.Assets.Name, name)
            ? Documents.GetPath(ContentFolder.Assets.Name, name)
            : Package.GetPath(ContentFolder.Assets.Name, name);

    /// <summary>The plain bytes of a configuration file, or null.</summary>
    public byte[]? ReadConf(string name)
    {
        if (confLocal)
            return Package.Read(PackagedConfFolder, name);

        var folder = ContentFolder.Conf;
        var item = Data2Conf(folder.Read(folder.ListFile))?.GetValueOrDefault(Name2Id(name));
        return item is { md5.Length: > 0 } && folder.Read(folder.FileOf(item.id)) is { } stored
            ? Scramble(stored, item.md5)
            : null;
    }
}
