using System.Collections;
using Client.Audio;
using Client.Effects;
using Client.Startup.Launching;
using Client.Startup.Platform;
using Client.Startup.Video;
using ZRCommon.Effects;
using ZRData.Protocol;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Downloads;
using ZRGame.Effects;
using ZRGame.Simulation.Maps;
using Settings = ZRLibrary.Settings;

namespace Client.Startup;

/// <summary>The first scene: it makes the services that last as long as the process, then loads the launch scene.</summary>
public sealed class SceneEntry : SceneComponent
{
    const string BundleIdentifier = "game.salient";

    /// <summary>The frames a second that the game draws at most, as it runs on every platform.</summary>
    public const int FrameRate = 30;
    const float PermissionPollSeconds = 0.1f;
    const float PauseBeforeLaunch = 0.35f;

    protected override void OnStart() => StartRoutine(Load());

    static IEnumerator Load()
    {
        AppLog.Info("SceneEntry:Load!");
        yield return null;
        if (IPlatformBridge.Current.IsPhone)
            VideoSettings.Initialize(new ZRVideoSettingConfig().GetConfig());
        Application.TargetFrameRate = FrameRate;
        DescribeProgram();
        ConfLog.SetLogInfo(text => ZROutput.Log(text));
        ConfLog.SetLogError(text => ZROutput.LogError(text));

        OSUtils.PermissionInitialize();
        int permission;
        while ((permission = OSUtils.PermissionState()) == OSUtils.Undecided)
            yield return Wait.Seconds(PermissionPollSeconds);
        if (permission < OSUtils.Undecided)
        {
            Application.Quit();
            yield break;
        }

        bool chinese = Settings.Current.TestBuild && Device.Language == Language.Chinese;
        Language.CreateInstance().SetLanguageCode(chinese ? Language.Chinese : Language.English);
        CreateServices();
        // A run of the game holds no lead of the guide's from an earlier one: it finds again what the save keeps.
        Guide.GuideAfterDefeat.Forget();
        Hud.Results.DefeatSpending.Forget();
        yield return Wait.RealSeconds(PauseBeforeLaunch);
        SceneLoader.Load(SceneKeys.Launch);
    }

    static void DescribeProgram()
    {
        var bridge = IPlatformBridge.Current;
        bool isTestRun =
            !bridge.IsPhone
            && Settings.Current.TestBundleIdentifier != ""
            && Environment.CommandLine == Settings.Current.TestCommandLine;
        LaunchApp.SetPlatform($"{bridge.Platform}");
        LaunchApp.SetBundleIdentifier(isTestRun ? Settings.Current.TestBundleIdentifier : BundleIdentifier);
        LaunchApp.SetVersion(GameVersion.Current);
        AppLog.Info($"Platform:{LaunchApp.GetPlatform()}");
        AppLog.Info($"BundleIdentifier:{LaunchApp.GetBundleIdentifier()}");
        AppLog.Info($"Version:{LaunchApp.GetVersion()}");
        AppLog.Info($"SystemLanguage:{Device.Language}");
    }

    /// <summary>The two file managers are not among them: the host has already given those their folders.</summary>
    static void CreateServices()
    {
        FileDownloader.CreateInstance();
        DataCache.CreateInstance();
        AssetManager.CreateInstance();
        AssetGame.CreateInstance();
        MapHexagon.CreateInstance();
        TAudio.Initialize(TAudioObject.GetInstance());
        EffectCenter.Initialize(EffectCenterObject.GetInstance(), new EffectApiImpl());
        State.CreateInstance();
        ZRGameMain.CreateInstance();
    }
}
