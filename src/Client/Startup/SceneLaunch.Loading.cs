using System.Diagnostics;
using Client.Startup.Video;
using Framework.Overlays;
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Downloads;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRLibrary.IO;

namespace Client.Startup;

public sealed partial class SceneLaunch
{
    const string GameId = "ZR";

    /// <summary>Music and map pieces unpack to at least this much.</summary>
    const int LargeEntryBytes = 1 << 20;

    /// <summary>A file that, where it exists, stands in for the device's own id.</summary>
    const string DeviceIdFile = "AccountId.txt";

    static readonly string[] BaseBundles =
    [
        BundleNames.Shader,
        BundleNames.UI,
        BundleNames.Effect,
        BundleNames.Commander,
        BundleNames.Audio,
    ];

    static readonly string[] RoomyBundles =
    [
        .. SceneSwitch.BuildingBundles,
        BundleNames.BackgroundSceneA,
        BundleNames.MapPreviewConf,
        BundleNames.WorldMap,
    ];

    void DoLaunch()
    {
        Array.ForEach(BaseBundles, ReloadAndHold);
        AssetGame.GetInstance().UnloadUnitCommon();
        AssetGame.GetInstance().LoadUnitCommon();
        Preload(ZRVideoSettingConfig.memory);
        LoadTables();
        LoadEffects();
        LoadCameraAnimations();
        Language.GetInstance().Load(FileDownloader.GetInstance().ReadConf(Language.PackFile));
        CreateAccountClient();
        Notification.Initialize();
    }

    /// <summary>A download may have replaced the file since an earlier launch.</summary>
    static void ReloadAndHold(string name)
    {
        long start = Stopwatch.GetTimestamp();
        var bundles = AssetManager.GetInstance();
        bundles.HoldAssetBundle(name, false);
        bundles.UnloadAssetBundle(name);
        bundles.LoadAssetBundle(name);
        bundles.HoldAssetBundle(name, true);
        AppLog.Info($"SceneLaunch.DoLaunch Load:{name}");
        ZRGUI.Log($"Ab {name}:{Stopwatch.GetElapsedTime(start).TotalSeconds:F3}");
    }

    static void Preload(int memoryTier)
    {
        if (memoryTier < 1)
            return;
        Array.ForEach(RoomyBundles, ReloadAndHold);
        string[] chapters = memoryTier > 1 ? ["Chapter1", "Chapter2"] : [];
        foreach (
            string name in (string[])[.. SceneSwitch.WorldMapPoints, "WorldMap1", "WorldMap2", "WorldMap3", .. chapters]
        )
            AssetManager.GetInstance().CacheAsset<Template>(BundleNames.WorldMap, name);
    }

    /// <summary>
    /// The bundles that the loading step opens are read while the pauses before it pass. The music that follows it and
    /// the map pieces that it keeps are unpacked there too.
    /// </summary>
    static void ReadBundlesAhead()
    {
        string[] names = ZRVideoSettingConfig.memory < 1 ? BaseBundles : [.. BaseBundles, .. RoomyBundles];
        foreach (string name in names)
            if (Bundle.Locator?.Invoke(Bundle.FileNameOf(name)) is { } path)
                Bundle.ReadAhead(
                    path,
                    name is BundleNames.Audio or BundleNames.WorldMap ? LargeEntryBytes : int.MaxValue
                );
    }

    void ReadTablesAhead() => tablesAhead = new ConfAhead(FileDownloader.GetInstance().ReadConf);

    /// <summary>A table that cannot be read stops the loading step here, whichever thread read it.</summary>
    void LoadTables()
    {
        (tablesAhead ?? new ConfAhead(FileDownloader.GetInstance().ReadConf)).Install();
        tablesAhead = null;
        DataInScript.Load(Conf.GetInstance());
    }

    static void LoadEffects()
    {
        var weather = Conf.GetInstance().EffectWeather.GetItems();
        EffectHook.CreateInstance().SetEffectNameNeedHook(weather.Select(row => row.EffectName));
        EffectCenter.LoadParticleInfo();
    }

    static void LoadCameraAnimations()
    {
        var assets = AssetGame.GetInstance();
        assets.LoadGameEventPvE();
        GECameraAnimationManager.CreateInstance().Initialize(assets.GetTemplateGameEventPvE("CameraEditor")!.Root);
        assets.UnloadGameEventPvE();
    }

    static void CreateAccountClient()
    {
        var account = DataAccount.CreateInstance();
        account.SetGameId(GameId);
        account.SetDeviceId(FileDocumentsManager.GetInstance().ReadText(DeviceIdFile) ?? Device.Id);
        AppLog.Info($"GameId:{GameId}");
    }
}
