using Client.Home.Menu;
using Journeys.Battle;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// A tour that, after each screen has stood a moment, walks the live scene for what code wired as the game ran, and
/// fails on any finding that it does not excuse, or on an excuse that nothing needs any more.
/// </summary>
abstract class WiringJourney : Journeys.Defence.DefenceJourney
{
    readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    /// <summary>Findings on the models of a battle's teams, which each tour of them meets.</summary>
    internal static readonly IReadOnlyDictionary<string, string> ModelsMeant = new Dictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        ["ZRCommon.Meshes.CombineSkinnedMesh searches below itself for a SkinnedMeshRenderer"] =
            "a battle's team node only groups the team's models: no merge is started on it, so its merge never searches",
    };

    /// <summary>Findings that the game means, by a part of their line, each with why.</summary>
    protected abstract IReadOnlyDictionary<string, string> Excused { get; }

    protected abstract void Tour();

    protected sealed override void Play() => Walked(Tour, findings, Excused);

    /// <summary>Plays with the live walk watching what code adds, then verifies its findings against the excuses.</summary>
    internal static void Walked(Action play, SortedSet<string> findings, IReadOnlyDictionary<string, string> excused)
    {
        LiveWiring.Watch();
        try
        {
            play();
        }
        finally
        {
            LiveWiring.Unwatch();
        }
        Verify(findings, excused);
    }

    /// <summary>Fails on a finding that the excuses do not name, or on an excuse that no finding needs.</summary>
    internal static void Verify(SortedSet<string> findings, IReadOnlyDictionary<string, string> excused)
    {
        var unexcused = findings.Where(line => !excused.Keys.Any(line.Contains)).ToList();
        Assert.True(unexcused.Count == 0, "Live wiring:\n" + string.Join("\n", unexcused));
        var stale = excused.Keys.Where(excuse => !findings.Any(line => line.Contains(excuse))).ToList();
        Assert.True(stale.Count == 0, "Excused, but found nowhere now: strike it:\n" + string.Join("\n", stale));
    }

    /// <summary>Lets the screen stand a moment, walks it, and takes its picture.</summary>
    protected void Judge(string where) => Judge(Player, findings, Excused, where, Look);

    /// <summary>Walks the screen as it stands now, with no moment let pass: for what shows for less than one.</summary>
    protected void JudgeAtOnce(string where)
    {
        foreach (var line in LiveWiring.Report(where, Excused))
            findings.Add($"{where}: {line}");
    }

    /// <summary>Lets the screen stand a moment, walks it into the findings, and takes its picture.</summary>
    internal static void Judge(
        GameDriver player,
        SortedSet<string> findings,
        IReadOnlyDictionary<string, string> excused,
        string where,
        Action<string> look
    )
    {
        player.Advance(1);
        foreach (var line in LiveWiring.Report(where, excused))
            findings.Add($"{where}: {line}");
        look($"wiring-{where.Replace(' ', '-')}");
    }

    protected const int RaidGround = 1;
    protected const string Fair = "weather1";

    const string Raider = "Oberst Falk";
    const int RaiderLevel = 4;
    const int RaidSecondsAgo = 3600;

    /// <summary>A headquarters, a tank, an armoured car and a howitzer.</summary>
    protected static readonly int[] Garrison = [1001, Tank, 12, Howitzer];

    /// <summary>
    /// A raid on a garrison that stands the same here and on the server, looked at while it is fought and left by a
    /// retreat: its record, as the base's reports keep one.
    /// </summary>
    protected byte[] RecordOfARetreatedRaid(Action whileFought)
    {
        GiveTroops(Tank, Tank, Riflemen, Riflemen);
        PlantTheRaid(RaidGround, Fair, Garrison);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.Advance(6);
        whileFought();
        var record = ZRGame.Simulation.Kernel.GameManager.GetInstance().GetRecordSave()!;
        var battle = Battle;
        RetreatFromTheRaid();
        WaitForTheReportsAnswer(battle);
        // A raid that a retreat ends is not the battle that the server replays, which refuses it.
        ExcuseError("OnPvPFightComplete error");
        return record;
    }

    /// <summary>
    /// The pause and the retreat, as a player asks for them. The pause takes no tap while the raid's troops wait for the
    /// server's answer, on a slow line: a player taps it again once it answers, where one tap would be lost and the
    /// charge go on to take the headquarters. The charge sometimes takes the headquarters before the retreat, up to the
    /// tap on the pause: then there is no retreat to ask for, and the raid's report is on its way already.
    /// </summary>
    protected void RetreatFromTheRaid()
    {
        var battle = Battle;
        Player.WaitUntil(
            () => battle.m_bGameOver || battle.PvPUploadTeamCompleted,
            30,
            "the server's answer to the raid's troops"
        );
        if (!battle.m_bGameOver)
            Player.Tap("Pause");
        Player.WaitUntil(() => battle.m_bGameOver || Player.CanPress("PauseMenu/Retreat"), 10, "the pause menu");
        if (battle.m_bGameOver)
            return;
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        Player.Tap("UIWindowDialog/Retreat");
    }

    /// <summary>
    /// The answer to a raid's report, which the server gives after replaying the raid: the verdict's banner, or the way
    /// back when it refuses. A player waits for it; a scene left before it leaves its call waiting on a destroyed battle.
    /// </summary>
    void WaitForTheReportsAnswer(Client.Battle.GameUIBase battle) =>
        Player.WaitUntil(
            () => !battle.IsAlive() || Player.Shows("DEFEAT") || Player.Shows("VICTORY"),
            60,
            "the answer to the raid's report"
        );

    /// <summary>A report of the raid kept with its record, as the only one of the player's reports.</summary>
    protected static ZRData.Save.DataSave.PvPLog FileTheReplay(string id, byte[] record)
    {
        Gate.GetDataFile().AddFile(id, "", "", record);
        ZRData.Save.DataSave.PvPLog log = new()
        {
            logId = id,
            replayFileId = id,
            shelterTaskId = RaidGround,
            weatherEffectId = Fair,
            attackName = Raider,
            attackLevel = RaiderLevel,
            time = Gate.GetServerTime() - RaidSecondsAgo,
        };
        Gate.GetDataSave().pvpLogs = [log];
        return log;
    }

    /// <summary>
    /// From the base to the map's war reports, the only report unfolded and its replay begun: <paramref name="unfolded"/>
    /// runs once the report is unfolded, before its replay is tapped.
    /// </summary>
    protected void ReplayTheFirstReport(Action unfolded)
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Player.Tap("REPORTS");
        var reports = Window<Client.Shop.Reports.UIWindowStaffReport>();
        Player.WaitUntil(() => reports.SceneObject.ActiveInHierarchy, 10, "the war reports");
        Player.Advance(1);
        var row = reports.reportListAnchor.SceneObject.GetComponentsInChildren<Client.Shop.Reports.UIReportItem>()[0];
        Player.Tap(row.pulldown);
        Player.Advance(1);
        unfolded();
        Player.Tap(row.replay);
        WaitForScene(SceneKeys.GameReplay);
    }

    const string QuitQuestion = "Are you sure you want to close the game?";
    const string Connecting = "CONNECTING…";

    /// <summary>
    /// A new guest taken past the guide, at level 30 with the headquarters at 10 and 500 medals, at the base once its
    /// medals have gone by; what else the tour needs of the save is done before the base comes up.
    /// </summary>
    protected void AtTheBasePastTheGuide(Action? beforeTheBase = null)
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = 30;
            save.building.commandLevel = 10;
            save.player.medal = 500;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        beforeTheBase?.Invoke();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
    }

    /// <summary>
    /// A troop's model at the base that nothing stands before, with the camera turned to its bay: the bays stand
    /// close, and from some angles one troop's model stands before another's.
    /// </summary>
    protected (SceneObject Model, string TroopId) AnOpenTroop()
    {
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        SceneObject? model = null;
        string troopId = "";
        foreach (var (id, troop) in home.GetTroops())
        {
            var place = troop.GetSlotAnchor()!.Position;
            Engine
                .Rendering.Camera.Main!.SceneObject.GetComponent<Client.Cameras.Home.OmniCamera>()!
                .SetCenter(new Vector2(place.X, place.Z));
            Player.Advance(2);
            (model, troopId) = (troop.GetModelParent().Parent!, id);
            if (GameDriver.ObstacleTo(model) is null)
                break;
        }
        Assert.NotNull(model);
        return (model, troopId);
    }

    /// <summary>The back key until the base's own menu takes taps again.</summary>
    protected void LeaveForTheBase()
    {
        var mail = Window<UIWindowHome>().mailButton;
        // A window takes the back key once it has faded in, so a press in its first moment may go by.
        for (int tries = 0; tries < 60 && GameDriver.ObstacleTo(mail.SceneObject) is not null; tries++)
        {
            // A medal that a late answer queued comes up over whatever stands, and goes by its own button; a wait for
            // an answer is waited out, since the back key at the bare base asks whether to close the game.
            if (Journeys.Shop.MedalPopups.Window.SceneObject.ActiveInHierarchy)
                Journeys.Shop.MedalPopups.PassAll(Player);
            else if (Player.Shows(QuitQuestion))
                Player.Tap("CANCEL");
            else if (!Player.Shows(Connecting))
                Player.Press(Key.Escape);
            Player.Advance(1.5f);
        }
        Assert.True(
            GameDriver.ObstacleTo(mail.SceneObject) is null,
            $"the back key did not lead back to the base: {GameDriver.ObstacleTo(mail.SceneObject)}: {string.Join(" | ", Player.Texts)}"
        );
    }
}
