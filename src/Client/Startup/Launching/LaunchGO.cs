using System.Collections;
using System.Runtime.CompilerServices;
using Client.Startup.Platform;
using ZRData.Protocol;
using ZRGame.Downloads;
using ZRLibrary;

namespace Client.Startup.Launching;

/// <summary>Outlives every scene: it fetches the launch data, runs the downloads and watches the gate connection.</summary>
public sealed partial class LaunchGO : SceneComponent
{
    const float PauseBeforeAssets = 0.7f;
    const float PauseBeforeConf = 0.3f;

    static readonly TimeSpan AddressTimeLimit = TimeSpan.FromSeconds(5);
    static LaunchGO? instance;

    LaunchData? launchData;

    /// <summary>A pause this long ends the session, and the game logs in again as it comes back.</summary>
    internal static readonly TimeSpan LongPause = TimeSpan.FromSeconds(30);

    bool gateRun;
    DateTimeOffset? pauseTime;

    public delegate void OnLoadLaunchDataComplete(bool result);

    public delegate void OnDownloadDataInfo(DownloadInfo type, string? parameterA, float parameterB);

    public delegate void OnDownloadDataComplete(bool result);

    public enum DownloadInfo
    {
        Status = 1,
        ProgressText,
        ProgressRate,
    }

    /// <summary>True while the program quits, when scenes skip their clean-up.</summary>
    public static bool StageEditorModeOff => Application.IsShuttingDown;

    public static LaunchGO GetInstance()
    {
        if (instance.IsAlive())
            return instance;
        var node = new SceneObject(nameof(LaunchGO));
        node.KeepAcrossScenes();
        return instance = node.AddComponent<LaunchGO>();
    }

    /// <summary>Seconds since 1970, which keep caches from answering.</summary>
    public static int GetTime() => FileDownloader.GetTime();

    /// <summary>Null until the launch scene has fetched it, which is before any other screen.</summary>
    public LaunchData GetLaunchData() => launchData!;

    /// <param name="adopt">Whether a pack that came is to replace the launch data; every one does without it.</param>
    public void LoadLaunchData(
        string[] url,
        OnLoadLaunchDataComplete onLoadLaunchDataComplete,
        Func<LaunchData, bool>? adopt = null
    ) => StartRoutine(LoadLaunchDataProc(url, onLoadLaunchDataComplete, adopt));

    /// <param name="onAssetsComplete">Called once the bundles are up to date, before the pauses that follow.</param>
    /// <param name="onConfComplete">Called once the configuration is up to date, before the pauses that follow.</param>
    public void DownloadData(
        OnDownloadDataInfo onDownloadDataInfo,
        OnDownloadDataComplete onDownloadDataComplete,
        Action? onAssetsComplete = null,
        Action? onConfComplete = null
    ) =>
        StartRoutine(
            DownloadDataProc(
                new FileDownloaderListener(onDownloadDataInfo, onAssetsComplete, onConfComplete),
                onDownloadDataComplete
            )
        );

    static WebRequest RequestPack(string baseAddress)
    {
        // The version lets the server's operator read of games of other versions than the server's.
        string version = Uri.EscapeDataString(LaunchApp.GetVersion() ?? "");
        string address =
            $"{baseAddress}/{ContentServerFiles.LaunchPack}?rand={GetTime()}&{ContentServerFiles.VersionQuery}={version}";
        AppLog.Info($"Get:{address}");
        return WebRequest.Get(address);
    }

    IEnumerator LoadLaunchDataProc(string[] url, OnLoadLaunchDataComplete onComplete, Func<LaunchData, bool>? adopt)
    {
        foreach (string baseAddress in url)
        {
            var request = RequestPack(baseAddress);
            yield return request.ForAtMost(AddressTimeLimit);
            if (request.Succeeded && OwnAddressIn(request.Bytes) is { } ownAddress)
            {
                yield return LoadPlatformPack(ownAddress, onComplete, adopt);
                yield break;
            }
        }
        onComplete(false);
    }

    static string? OwnAddressIn(byte[] pack) =>
        LaunchData.GetUrl(pack, LaunchApp.GetPlatform(), LaunchApp.GetBundleIdentifier(), LaunchApp.GetVersion());

    IEnumerator LoadPlatformPack(string address, OnLoadLaunchDataComplete onComplete, Func<LaunchData, bool>? adopt)
    {
        var request = RequestPack(address);
        yield return request;
        var fetched = new LaunchData();
        bool usable = request.Succeeded && fetched.Load(request.Bytes);
        if (usable && (adopt?.Invoke(fetched) ?? true))
            launchData = fetched;
        onComplete(usable);
    }

    IEnumerator DownloadDataProc(FileDownloaderListener listener, OnDownloadDataComplete onComplete)
    {
        yield return Wait.RealSeconds(PauseBeforeAssets);
        string assets = $"{GetLaunchData().GetServerAsset()}/{IPlatformBridge.Current.Platform}";
        yield return FileDownloader.DownloadDataAssetProc(assets, listener);
        if (listener.GetResult())
        {
            yield return Wait.RealSeconds(PauseBeforeConf);
            yield return FileDownloader.DownloadDataConfProc(GetLaunchData().GetServerConf(), listener);
        }
        onComplete(listener.GetResult());
    }
}
