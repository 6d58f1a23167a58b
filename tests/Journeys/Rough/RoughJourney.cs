using System.Threading;
using Client.Battle;
using Client.Cameras;
using Client.Guide;
using Content.Army;
using Content.Maps;
using Engine.Maths;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using static Journeys.Rough.RoughHand;

namespace Journeys.Rough;

/// <summary>
/// Gives a few thousand random inputs to every battle screen, from its loading to its results. The player must be left
/// with something to press, and a way out. ROUGH_SEED picks other inputs, and ROUGH_THREAD=1 the real logic thread.
/// </summary>
[HeadlessOnly]
sealed class RoughJourney : AttackJourney
{
    const int ActsPerBout = 50;
    const int MostActsToLeave = 2000;
    const int RaidGround = 1;
    const string Fair = "weather1";
    const string ReplayId = "rough";

    /// <summary>Slower than slow motion: a pause.</summary>
    const float Crawl = 0.01f;

    /// <summary>A headquarters, a tank, an armoured car and a howitzer.</summary>
    static readonly int[] Garrison = [1001, 1, 12, 5];
    static readonly string[] WaysOut = ["Retreat", "Restart", "Leave", "Back", "SaveExit"];
    static readonly string[] WaysBack = ["RECONNECT", "BACK TO TITLE", "NOTICE"];
    static readonly string[] StartButtons = ["StartBattle", "Button_Save"];

    readonly int seed = int.Parse(Environment.GetEnvironmentVariable("ROUGH_SEED") ?? "1");
    readonly bool threaded = Environment.GetEnvironmentVariable("ROUGH_THREAD") is not null;
    int screens;
    byte[]? record;

    enum Ending
    {
        Retreat,
        Win,
        Loss,
        LineDown,
        Quit,
        WinWithLineDown,
    }

    protected override void Play()
    {
        (GameUIBase.TicksFollowFrames, GameUIBase.ThreadFollowsFrames) = (!threaded, threaded);
        LogInAsGuest();
        Maul("tutorial", SceneKeys.GameAttack, bouts: 8, () => State.GetGameAttack().InitializePvE(0, 0, 1));

        GiveTroops([.. Roster.All.Where(unit => unit.Id < 100).Select(unit => unit.Id)]);
        EditSave(save =>
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 4)
        );
        Maul(
            "campaign",
            SceneKeys.GameAttack,
            bouts: 10,
            () => PrepareLevel(1 + (seed - 1) % 4),
            opening: EscapeClosesFilterFirst
        );
        Maul(
            "garrison",
            SceneKeys.GameDefence,
            bouts: 10,
            () => State.GetGameDefence().Initialize(-1, -1, -1, 1, Fair)
        );
        Maul("defence", SceneKeys.GameDefence, bouts: 10, PrepareDefence);
        Maul("raid", SceneKeys.GameAttack, bouts: 10, PrepareRaid);
        Maul("replay", SceneKeys.GameReplay, bouts: 4, PrepareReplay);

        // An order waits for the next tick, and its team may be gone by then. It is dropped, which does no harm.
        ExcuseError("Missing team for Launch");
        // A raid won or lost by the hand's say-so is not the battle that the server replays, which refuses it.
        ExcuseError("OnPvPFightComplete error");
    }

    void PrepareLevel(int level)
    {
        WinLevelsBefore(level);
        State.GetGameAttack().InitializePvE(1, 1, level);
    }

    void PrepareDefence()
    {
        int level = 5 + seed % 2;
        WinLevelsBefore(level);
        State.GetGameDefence().Initialize(1, 1, level, shelterTaskId: 10 + level, Fair);
    }

    void WinLevelsBefore(int level)
    {
        OpenLevels(1, level);
        foreach (int won in Enumerable.Range(1, level - 1))
            Command(done => Gate.PlayerCampaignComplete(1, 1, won, 2, done));
    }

    void PrepareRaid() => PlantTheRaid(RaidGround, Fair, Garrison);

    void PrepareReplay()
    {
        Gate.GetDataFile().AddFile(ReplayId, "", "", record!);
        DataSave.PvPLog log = new()
        {
            logId = ReplayId,
            replayFileId = ReplayId,
            shelterTaskId = RaidGround,
            weatherEffectId = Fair,
        };
        // The server knows nothing of this report, and the answer to the raid's report, which may come only now, brings
        // a list without it: the replay is begun, as the game begins it, with the report in hand.
        Gate.GetDataSave().pvpLogs = [log];
        State.GetGameReplay().Initialize(log);
    }

    void Maul(string name, string scene, int bouts, Action prepare, Action? opening = null)
    {
        Console.WriteLine($"Seed {seed}: {name}");
        Screen.Resize(1136, 640);
        prepare();
        int screenSeed = seed * 100 + screens++;
        Load(scene);

        Dice.Seed(screenSeed);
        var (battle, hand) = (Battle, new RoughHand(screenSeed, Step) { Spares = IsWayOut });
        Player.WaitUntil(() => ActUntil(hand, State.GetSwitchCurrent() is not null), 60, $"the scene {scene}");
        Assert.Equal(scene, State.GetSwitchCurrent());
        opening?.Invoke();
        for (int bout = 0; bout < bouts && IsUndecided(battle); bout++)
        {
            bool deploying = bout < bouts / 3;
            hand.Spares = item => IsWayOut(item) || (deploying && IsAmong(StartButtons, item));
            if (bout == bouts / 3 + 1)
                hand.ClickAny(item => IsAmong(StartButtons, item));
            for (int act = 0; act < ActsPerBout && IsUndecided(battle); act++)
            {
                hand.Act();
                CheckSanity(battle);
            }
            WaitForMaskToLift(battle);
        }
        End(battle, hand, (Ending)((seed + screens) % Enum.GetValues<Ending>().Length));
        Assert.False(battle.IsAlive(), $"No way out of the {name}. On screen: {string.Join(" | ", Player.Texts)}");
        ComeBack();
    }

    /// <summary>With the troop filter open, Escape shuts the filter; only the next press pauses, and the one after resumes.</summary>
    void EscapeClosesFilterFirst()
    {
        WaitForDeployment();
        Player.Tap("Filter");
        Assert.True(Player.Exists("Filters/Close"));
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(Player.Exists("Filters/Close"), "Escape leaves the troop filter open");
        Assert.False(IsPaused, "Escape paused over the troop filter");
        Player.Press(Key.Escape);
        Assert.True(IsPaused);
        Player.Press(Key.Escape);
        Assert.False(IsPaused);
    }

    /// <summary>What must hold whenever no button is down.</summary>
    void CheckSanity(GameUIBase battle)
    {
        if (!IsUndecided(battle) || Input.IsBusy)
            return;
        // A retreat, which the keyboard can reach, leaves it off for the scene's last frames.
        Player.WaitUntil(() => !battle.IsAlive() || IsPaused || CameraController3.Instance!.MainCamera.Enabled);
        if (!battle.IsAlive() || battle is GameReplay)
            return;

        float speed = TimeManager.GetInstance().TickScale;
        Assert.True(IsPaused ? speed < Crawl : speed >= 1 || Player.Shows("Fight on"), $"The speed stays at {speed}");

        var placed = Deployment.GetPlayerTeamAllLayer().ConvertAll(team => team.UnitInfo);
        Assert.True(placed.Count == 0 || battle.GetRemainCostNum() >= 0, "The supply is overdrawn");
        Assert.Distinct(
            placed.Where(unit => !unit.IsInCategory(UnitCategories.DefenceBuilding)).Select(unit => unit.TroopId)
        );
    }

    void WaitForMaskToLift(GameUIBase battle) => RoughHand.WaitForMaskToLift(Player, () => !battle.IsAlive());

    /// <summary>
    /// Clicks until the controller exists. That takes as many frames as the disk needs, so the seeded hand begins only then.
    /// </summary>
    void Load(string scene)
    {
        var before = GameUIBase.Instance;
        State.Switch(State.GetSwitchCurrent() ?? SceneKeys.Login, scene);
        Player.WaitUntil(() => State.GetSwitchCurrent() is null);
        Player.Press(Key.Escape);
        Input.FeedMouseMove(Screen.Size / 2);
        Player.WaitUntil(ClickUnlessLoaded, 60, $"the controller of {scene}");

        bool ClickUnlessLoaded()
        {
            bool loaded = GameUIBase.Instance is { } battle && battle != before;
            Input.FeedMouseButton(MouseButton.Left, down: !loaded && Clock.FrameCount % 2 == 0);
            return loaded;
        }
    }

    /// <summary>Ends a battle that is still going, and presses on, sparing nothing, until its scene is gone.</summary>
    void End(GameUIBase battle, RoughHand hand, Ending ending)
    {
        if (battle.IsAlive() && IsRaid(battle))
            record = GameManager.GetInstance().GetRecordSave();
        if (IsUndecided(battle))
            Bring(ending, battle);
        hand.Spares = _ => false;
        for (int act = 0; act < MostActsToLeave && battle.IsAlive(); act++)
            hand.Act();
        Player.WaitUntil(() => !Input.IsBusy);
        Player.Step(2);
    }

    void Bring(Ending ending, GameUIBase battle)
    {
        switch (ending, battle)
        {
            case (Ending.LineDown, _):
                Server.DropPlayers();
                Player.WaitUntil(() => !Gate.IsConnect());
                break;
            case (Ending.WinWithLineDown, _):
                Server.DropPlayers();
                Bring(Ending.Win, battle);
                Player.WaitUntil(() => !Gate.IsConnect());
                break;
            case (Ending.Quit, _):
                Player.PressAt(Screen.Size / 2);
                Restart();
                LogInAgain();
                break;
            case (Ending.Win, GameUIAttack attack):
                attack.GameAttack_Win();
                break;
            case (Ending.Loss, GameUIAttack attack) when IsRaid(attack):
                attack.OnTimeOver();
                break;
            case (Ending.Win, _):
                battle.OnPvESuccess();
                break;
            // The tutorial has no retreat.
            case (Ending.Loss, _) or (_, GameUIAttack { bNewbieChapter: true }):
                battle.OnPvEFail();
                break;
        }
    }

    /// <summary>A lesson or an exercise begins again. Otherwise the session may have ended, and is begun anew.</summary>
    void ComeBack()
    {
        if (SceneLoader.ActiveName == SceneKeys.Login)
            return;
        Player.WaitUntil(
            () => WaysBack.Any(Player.Exists) || (State.GetSwitchCurrent() is not null && Gate.IsConnect()),
            60
        );
        if (Gate.IsConnect())
            return;
        Assert.Equal(1, Clock.TimeScale);
        if (WaysBack.SkipLast(1).FirstOrDefault(Player.Exists) is { } button)
            Player.Tap(button);
        LogInAgain();
    }

    void Step()
    {
        // The logic thread naps between its ticks, and must not be left behind.
        if (threaded)
            Thread.Sleep(2);
        Player.Step();
    }

    static bool ActUntil(RoughHand hand, bool done)
    {
        if (!done)
            hand.Act();
        return done;
    }

    static bool IsRaid(GameUIBase battle) => battle is GameUIAttack && State.GetGameAttack().IsPvP();

    static bool IsWayOut(SceneObject item) => IsAmong(WaysOut, item);
}
