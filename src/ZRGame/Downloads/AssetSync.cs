/*
 * Supplies the bundle half of a content sync: the base class compares versions and lists, then
 * hands Obtain the bundles the device lacks. Obtain takes from the installed package those it
 * holds in the wanted state and downloads the rest. Every bundle obtained is entered in the local
 * list at once, and setting Failed ends the work and makes the base class report a download error.
 */
using System.Collections;
using Engine.Routines;
using ZRLibrary.Ciphers;
using ZRLibrary.IO;
using static ZRGame.Downloads.FileDownloader;

namespace ZRGame.Downloads;

/// <summary>Brings the bundles up to date, from the installed package where it has them and else from the server.</summary>
sealed class AssetSync(string url, Listener listener)
    : ContentSync<AssetItem>(ContentFolder.Assets, url, nameof(DownloadDataAssetProc))
{
    const float ProgressInterval = 0.05f;

    protected override Dictionary<string, AssetItem>? Parse(byte[]? list) => Data2Asset(list);

    protected override byte[] Format(Dictionary<string, AssetItem> list) => Asset2Data(list);

    protected override void ReportCheck() => listener.AssetCheck();

    protected override void ReportCheckError() => listener.AssetCheckError();

    protected override void ReportDownloadError() => listener.AssetDownloadError();

    protected override void ReportComplete() => listener.AssetComplete();

    protected override IEnumerator Obtain(List<AssetItem> missing)
    {
        // On Desktop, or when the packaged list is absent or unreadable, this is empty and all
        // missing bundles are downloaded.
        var package =
            Platform == ContentPlatform.Desktop ? [] : Parse(ReadPackaged(ContentFolder.Assets.ListFile)) ?? [];
        Log($"package:[{package.Count}]");

        // Name and digest must both agree; a packaged bundle of another digest is downloaded. A
        // name the package lacks gives null, which the comparison with true turns into false.
        var shipped = missing.FindAll(item =>
            package.GetValueOrDefault(item.name)?.md5.SequenceEqual(item.md5) == true
        );
        for (int i = 0; i < shipped.Count && !Failed; i++)
        {
            if (Platform == ContentPlatform.Android)
                yield return Extract(shipped[i], i + 1, shipped.Count);
            else
                LeaveInPackage(shipped[i]);
        }

        // Of 5 missing bundles with 2 shipped, 3 remain here, and the listener's count starts
        // again at 1 of 3.
        var served = missing.Except(shipped).ToList();
        for (int i = 0; i < served.Count && !Failed; i++)
            yield return Download(served[i], i + 1, served.Count);
    }

    static byte[]? ReadPackaged(string file) => FileDataManager.GetInstance().Read(ContentFolder.Assets.Name, file);

    /// <summary>
    /// Only the list entry is written; FileDownloader.GetAsset falls back to the packaged path when
    /// no downloaded file exists.
    /// </summary>
    void LeaveInPackage(AssetItem item)
    {
        Log($"ios skip[{item.name}]");
        Record(item.name, item);
    }

    IEnumerator Extract(AssetItem item, int count, int total)
    {
        Log($"android extract[{item.name}]");
        listener.AssetExtract(item.name, count, total);
        listener.AssetDownloadProgress(1);
        Failed = ReadPackaged(item.name) is not { } data || !Store(item.name, item, data);
        if (!Failed)
            yield return Wait.Seconds(ProgressInterval);
    }

    IEnumerator Download(AssetItem item, int count, int total)
    {
        Log($"download[{item.name}]");
        listener.AssetDownload(item.name, count, total);
        listener.AssetDownloadProgress(0);

        // Only a request error leads to another attempt. A body that arrives settles the outcome,
        // even if its digest or its storing fails.
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var request = Request(item.name);
            while (!request.IsDone)
            {
                yield return Wait.Seconds(ProgressInterval);
                listener.AssetDownloadProgress(request.Progress);
            }

            if (request.Error is null)
            {
                listener.AssetDownloadProgress(1);
                yield return Wait.Seconds(PhasePause);
                // The digest is checked first, so a body that does not match is neither written
                // nor listed.
                Failed = !MatchesDigest(item, request.Bytes) || !Store(item.name, item, request.Bytes);
                yield break;
            }
            yield return Wait.Seconds(PhasePause);
        }
        Failed = true;
    }

    bool MatchesDigest(AssetItem item, byte[] data)
    {
        bool matches = MD5.Digest(data).SequenceEqual(item.md5);
        if (!matches)
            Log($"download[{item.name}] error md5");
        return matches;
    }
}
