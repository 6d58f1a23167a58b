using System.Collections;
using Client.Cameras;
using Client.DevTools;
using Client.Hud;
using Client.Technology.Headquarters;
using Framework.Overlays;
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Audio;

namespace Client.Startup.Switching;

/// <summary>The cover between two scenes: it runs the exit step of one and the enter step of the other.</summary>
public sealed partial class SceneSwitch : SceneComponent
{
    public const string BackdropName = "Image_Back";
    public const string BattleLoadingName = "BattleLoading";

    static SceneSwitch? running;

    /// <summary>Whether a switch's cover stands over the screen.</summary>
    public static bool Covers => running.IsAlive();

    /// <summary>Set when the enter step cannot go on. The player is then told why, and starts over.</summary>
    DisconnectReason failure;

    /// <summary>Whether what the load left behind has been collected while the cover was still up.</summary>
    bool collected;

    /// <summary>Frames that a scene runs under the cover before it shows, in which its screens begin and first lay out.</summary>
    const int SettlingFrames = 8;

    /// <summary>Frames under the cover after the collection begins, which take what it holds the game up for.</summary>
    const int FramesAfterCollecting = 2;

    /// <summary>
    /// Young collections that the cover takes: the first carries what lives on from the youngest generation to the
    /// next, the second from there to the oldest.
    /// </summary>
    const int YoungCollectionsUnderTheCover = 2;

    /// <summary>A frame this quick, in real seconds, says that the scene has settled.</summary>
    const float SettledFrameSeconds = 1f / 20;

    /// <summary>Under a load that keeps every frame slow, the scene shows after this many real seconds all the same.</summary>
    const float LongestSettlingSeconds = 0.5f;

    /// <summary>Real seconds that a frame under the cover spends reading ahead, past its first read.</summary>
    const double ReadAheadSecondsAFrame = 0.015;

    static readonly Vector3 WideCameraStart = new(-1, 353, -320);
    static readonly Vector3 SquarishCameraStart = new(-1.5f, 432, -354);

    /// <summary>The attack's or defence's controller sets this once its map stands; the loading panel waits for it.</summary>
    public static bool SwitchComplete { get; set; }

    internal static readonly string[] BuildingBundles = [BundleNames.Building, "Building1", "Building2"];

    static AssetManager Bundles => AssetManager.GetInstance();

    protected override void OnCreate()
    {
        AppLog.Info("SceneSwitch created");
        // Two switches would load over each other, so the later request wins.
        running.IfAlive()?.SceneObject.DestroyNow();
        running = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        var (from, to) = (State.GetInstance().GetSwitchFrom(), State.GetInstance().GetSwitchTo());
        AppLog.Info($"Switch from:{from} to:{to}");
        StartRoutine(SwitchProc(from, to));
    }

    protected override void OnDestroy()
    {
        // The cover is going in this frame: nothing that holds the frame.
        if (!collected)
            CollectBeside(promotingTheYoung: false);
    }

    /// <summary>
    /// What the load left behind is collected by a full collection that runs beside the game: one that the frame
    /// waited for held the cover up for as long again as the frame, and the scene's first frames after it. Under the
    /// cover, the young generations are collected first, twice, in collections that hold the game: a collection beside
    /// the game leaves them be, and the scene's new objects, which live on, were otherwise copied out of them by the
    /// first young collections that the player saw, 11 to 34 ms a dozen frames after the cover went and 12 to 18 ms
    /// some eight seconds later on entering the base.
    /// </summary>
    void CollectBeside(bool promotingTheYoung)
    {
        if (promotingTheYoung)
            for (int i = 0; i < YoungCollectionsUnderTheCover; i++)
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        BackgroundCollector.Shared.Ask();
        collected = true;
    }

    static IEnumerator Timed(string name, IEnumerator step)
    {
        float start = Clock.RealTime;
        yield return step;
        ZRGUI.Log($"{name}:{Clock.RealTime - start}");
    }

    IEnumerator SwitchProc(string? from, string? to)
    {
        float start = Clock.RealTime;
        ZRGUI.Clear();
        Clock.TimeScale = 1;
        State.GetInstance().SetSwitchCurrent(null);
        SceneObject
            .GetComponentInChildren<ZRBGAdaptScreen>()
            ?.Match("Texture/fengmian2732_2048", "Texture/fengmian1922_1080");

        if (from is SceneKeys.GameAttack or SceneKeys.GameDefence)
        {
            if (to == SceneKeys.Disconnect && State.GetInstance().GetDisconnectReason() == DisconnectReason.LongPause)
                BrokenOffBattle.LeftWhileAway();
            else
                BrokenOffBattle.End();
        }
        ExitStep(from)?.Invoke();
        // What a battle's end shows, read before the collection below, which then takes what the reading left behind
        // and moves what lives on out of the young generations under the cover.
        if (to is SceneKeys.GameAttack or SceneKeys.GameDefence)
            foreach (var read in Client.Cards.RewardTemplates.ReadAhead())
                read();
        // Behind the cover: the scene that was left gives its memory back before the next one loads.
        GC.Collect();
        foreach (string bundle in Bundles.GetAssetBundles())
            AppLog.Info($"AssetBundle:{bundle}");

        yield return Timed($"{to}EnterProc", EnterStep(to));
        if (failure != DisconnectReason.None)
        {
            State.GetInstance().SetDisconnectReason(failure);
            to = SceneKeys.Disconnect;
            yield return DisconnectEnterProc();
        }
        if (
            to is SceneKeys.GameAttack or SceneKeys.GameDefence or SceneKeys.GameReplay
            && CameraController3.Instance?.MainCamera is { } battleCamera
        )
        {
            battleCamera.Enabled = true;
            Client.Battle.BattleSurfaces.Prepare(battleCamera);
            Client.Battle.Director.GameUIIcon3DManager.ReadAhead();
            // What the load left behind is collected in that frame too: the collection's start, begun as the cover
            // went, held the first frame of the battle that the player saw for 1 to 3 ms on a quiet machine and up to
            // 40 on a busy one. The cover stays no longer, since the battle's first ticks already run under it; nor
            // are the young collected first, which the ticks' collector would learn from as if they had come by
            // themselves.
            CollectBeside(promotingTheYoung: false);
            // A frame more under the cover, which then takes that work and not the first frame that is seen.
            yield return null;
        }
        if (to is SceneKeys.GameAttack or SceneKeys.GameDefence)
            BrokenOffBattle.Begin(to);
        if (
            failure == DisconnectReason.None
            && to is SceneKeys.Home or SceneKeys.HomePreview or SceneKeys.Map or SceneKeys.MapClassic
        )
            yield return HoldWhileSettling(
                to switch
                {
                    SceneKeys.Home => [.. HomeWindows.ReadAhead()],
                    SceneKeys.Map =>
                    [
                        WorldMap2.Missions.NVMissionManager.PlaceUnderTheCover,
                        .. WorldMap2.Windows.NVUIWindowPVETask.ReadAhead(),
                    ],
                    _ => [],
                }
            );
        SceneObject.Destroy();
        State.GetInstance().SetSwitchCurrent(to);
        ZRGUI.Log($"{nameof(SwitchProc)}:{Clock.RealTime - start}");
    }

    /// <summary>
    /// A scene's first frames build its screens, lay them out, put its meshes on the device and read the server's first
    /// answers, each far longer than a frame. The cover stays over them, so that the first frame the player sees of the
    /// scene comes as soon after the one before as any other: at least <see cref="SettlingFrames"/>, then until a frame
    /// is quick, or the real time that a player waits for it is up. What a first tap would read is read meanwhile, a
    /// share a frame, so that the tap does not wait for it; then what the load left behind is collected, whose pause
    /// fell in the first frame without the cover.
    /// </summary>
    IEnumerator HoldWhileSettling(Action[] readAhead)
    {
        float start = Clock.RealTime;
        var (read, collectedIn) = (0, collected ? 0 : -1);
        for (int frame = 0; ; frame++)
        {
            if (read < readAhead.Length)
                read = ReadAheadAFrame(readAhead, read);
            else if (collectedIn < 0)
            {
                CollectBeside(promotingTheYoung: true);
                collectedIn = frame;
            }
            bool settled =
                frame >= SettlingFrames
                && collectedIn >= 0
                && frame >= collectedIn + FramesAfterCollecting
                && Clock.UnscaledDeltaTime <= SettledFrameSeconds;
            if (settled || Clock.RealTime - start >= LongestSettlingSeconds)
                yield break;
            yield return null;
        }
    }

    /// <summary>Reads ahead from <paramref name="next"/> on for a frame's share of time; returns where it stopped.</summary>
    static int ReadAheadAFrame(Action[] readAhead, int next)
    {
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        do readAhead[next++]();
        while (
            next < readAhead.Length
            && System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds < ReadAheadSecondsAFrame
        );
        return next;
    }

    IEnumerator EnterStep(string? key) =>
        key switch
        {
            SceneKeys.Login => LoginEnterProc(),
            SceneKeys.Disconnect => DisconnectEnterProc(),
            _ when key is null || !SceneLoader.CanLoad(key) => Fail(DisconnectReason.SceneMissing),
            SceneKeys.Home => HomeEnterProc(),
            SceneKeys.HomePreview => HomePreviewEnterProc(),
            SceneKeys.Map or SceneKeys.MapClassic => MapEnterProc(key),
            SceneKeys.GameDefence => GameDefenceEnterProc(),
            SceneKeys.GameAttack => GameAttackEnterProc(),
            SceneKeys.GameReplay => GameReplayEnterProc(),
            _ => PlainEnterProc(key),
        };

    IEnumerator Fail(DisconnectReason reason)
    {
        failure = reason;
        yield break;
    }

    SceneObject ShowOnly(string childName)
    {
        foreach (var child in SceneObject.Children)
            child.SetActive(child.Name == childName);
        return SceneObject.Find(childName)!;
    }
}
