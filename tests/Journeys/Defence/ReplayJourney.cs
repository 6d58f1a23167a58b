using System.Diagnostics.CodeAnalysis;
using System.IO;
using Client.Battle;
using Client.Hud.Results;
using Client.WorldMap2.Windows;
using Journeys.Startup;
using Server;
using ZRGame.Flow;
using ZRGame.Presentation.Models;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Kernel;

namespace Journeys.Defence;

/// <summary>
/// One player saves a garrison, a second attacks it in the snow on the winter ground that the raid's orders name, and
/// the first watches the same battle again, on that ground.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The server is disposed by the using in the journey that makes it."
)]
sealed class ReplayJourney : DefenceJourney
{
    const string Snow = "weather4";

    /// <summary>Post 1 lies on summer fields; the raid is fought on its field under snow.</summary>
    const string Winter = "C";

    /// <summary>The scenes loaded since it was last cleared, the battle's field among them.</summary>
    readonly List<string> loaded = [];

    SeparateServer server = null!;

    protected override LocalServer Server => server.Running;

    protected override bool WorksOnAServerInItsProcess => true;

    protected override void Play()
    {
        using var shared = server = new SeparateServer(Path.Combine(DataFolder, "remote"));
        SceneLoader.Loaded += loaded.Add;
        Restart(meanwhile: server.PointGameAtIt);
        int defender = SaveGarrison();

        Restart(Path.Combine(DataFolder, "attacker"));
        var fought = Attack(defender);
        // The server replayed the report before it paid for the win.
        Assert.Single(server.Running.ReplayTimings);

        ComeBackAsDefender();
        var log = Assert.Single(Save.pvpLogs);
        Command(done => Gate.FileGet(log.replayFileId, done));
        WatchFromTheBase(fought);
        foreach (string speed in (string[])["X1", "X4"])
        {
            // It leaves other rules, weather and plane points behind.
            EnterCampaignBattle(1, 1);
            WaitForDeployment();
            State.GetGameReplay().Initialize(log.logId);
            Watch(speed, fought);
        }
        LeaveFor(SceneKeys.Map, "To the map");
        LeaveByEscape(log.logId);

        WatchWithoutRecord(log.logId);
    }

    int SaveGarrison()
    {
        LogInWithPlanes();
        EnterLayout(shelterTask: 1, Snow);
        Place(("Terrier", "D4"), ("Line Company", "D6"), ("Thorn", "C5"), ("Strongpoint", "D5"));
        Drop(IdOf("Stormcrow"), GameDriver.PositionOf(Player.Find("Aircraft1")));
        Drop(IdOf("Petrel"), GameDriver.PositionOf(Player.Find("Aircraft2")));
        Player.Tap("Strategy/Light");
        Player.Tap("AIMode");
        Trace(OnScreen("D4"), OnScreen("E4"), OnScreen("F3"), OnScreen("G4"));
        Release();
        Trace(OnScreen("D6"), OnScreen("E7"), OnScreen("F6"));
        Release();
        Look("layout");

        Player.Tap("Button_Save");
        Player.Tap("SaveExit");
        Player.WaitForText("Deployment complete");
        // One window at a time: the answered question has gone from under the confirmation.
        Player.Advance(0.5f);
        Assert.False(Player.Shows("Defence ready"), "the defence's question stands under its confirmation");
        Look("saved");
        Assert.Equal((6, 2), (Save.pvpTroops.Count, Save.pvpTroops.Count(troop => troop.path is [_, ..])));
        return Gate.GetAccountId();
    }

    Dictionary<int, string> Attack(int defender)
    {
        LogInWithPlanes();
        EditSave(save => save.troops.Values.ToList().ForEach(troop => troop.level = 4));
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        var enemy = Save.pvpEnemies.Single(enemy => enemy.accountId == defender);
        Command(done => Gate.FileGet(enemy.fileId, done));
        State.GetGameAttack().InitializePvP(enemy.combatId, enemy.level, Winter);
        loaded.Clear();
        Enter(SceneKeys.GameAttack);
        Assert.Equal(Snow, Battle.Weather.WeatherEffectId);
        AssertFoughtOnWinterGround("the attack");

        Place(("Yeoman", "H5"), ("Terrier", "H4"), ("Line Company", "I5"), ("Skylark", "I4"), ("Yeoman", "I6"));
        Drop(IdOf("Stormcrow"), GameDriver.PositionOf(Player.Find("Aircraft1")));
        Look("attack-deployed");
        Player.Tap("StartBattle");
        Player.Advance(3);
        Player.Tap("Plane1");
        Player.TapAt(OnScreen("C5"));

        Dictionary<int, string> fought = [];
        while (!Battle.m_bGameOver)
        {
            Charge();
            int until = Tick + 120;
            Follow(fought, () => Tick >= until || Battle.m_bGameOver);
            if (fought.Count < 130)
                Look("attack");
        }
        Follow(fought, TimeManager.GetInstance().IsTickPaused);
        Player.Find<GameUISettlementVictory>();
        Player.Advance(3);
        Look("attack-result");
        Assert.True(Save.player.combatPower > 0);
        return fought;
    }

    /// <summary>
    /// Back at the base, the report of the raid that broke through opens by itself, and its map's button plays it. The
    /// garrison wears the defender's colours, as on the report's map; the end of the replay leads back to the base.
    /// </summary>
    void WatchFromTheBase(Dictionary<int, string> fought)
    {
        Enter(SceneKeys.Home);
        for (float waited = 0; SceneObject.FindComponent<NVUIWarReportItem>() is not { } row; waited += 0.5f)
        {
            Assert.True(waited < 60, $"no war report at the base: {string.Join(" | ", Player.Texts)}");
            if (((string[])["CLAIM", "COLLECT", "CONTINUE", "UNDERSTOOD"]).FirstOrDefault(Player.CanPress) is { } way)
            {
                Player.Tap(way);
                // The garrison's report closes once the server has taken its claim: a second tap in that while finds
                // the war reports opening in its place.
                Player.WaitUntil(() => !Player.CanPress(way), 30, $"the answer to \"{way}\"");
            }
            else if (SceneObject.FindComponent<NVUIWarReportWindow>() is null)
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
        Player.Tap(Player.Find<NVUIWarReportItem>());
        var map = Player.Find<NVUIWarItemMap>();
        Player.WaitUntil(() => map.objBtnReplay.ActiveInHierarchy, 10, "the report's replay button");
        Look("report-map");
        // The map's picture is made over a few frames, and shows each side's troops once it is whole.
        Assert.True(map.m_mapPreview.IsAlive(), "the report shows no map");
        Assert.NotEmpty(map.m_previewTroops);
        loaded.Clear();
        Player.Tap(map.objBtnReplay);
        WaitForScene(SceneKeys.GameReplay);
        Watch("X1", fought);
        LeaveFor(SceneKeys.Home, "To the base");
    }

    /// <summary>The finish panel's button says where it goes, and goes there.</summary>
    void LeaveFor(string scene, string caption)
    {
        Assert.Equal(caption, ((GameReplay)Battle).m_leaveCaption.m_label!.Text);
        Look($"replay-to-{scene}");
        Player.Tap("Finish/Leave");
        Player.WaitUntil(() => State.GetSwitchTo() == scene, 10, $"the way {caption}");
    }

    /// <summary>Escape in the middle of a replay leaves it, as it leaves every other screen; it used to do nothing.</summary>
    void LeaveByEscape(string logId)
    {
        WaitForScene(SceneKeys.Map);
        State.GetGameReplay().Initialize(logId);
        Enter(SceneKeys.GameReplay);
        Player.Advance(2);
        Assert.False(((GameReplay)Battle).m_bFinish);
        Player.Press(Key.Escape);
        Player.WaitUntil(() => State.GetSwitchTo() == SceneKeys.Map, 10, "Escape to leave the replay");
        WaitForScene(SceneKeys.Map);
    }

    void Watch(string speed, Dictionary<int, string> fought)
    {
        if (State.GetSwitchCurrent() != SceneKeys.GameReplay)
        {
            loaded.Clear();
            Enter(SceneKeys.GameReplay);
        }
        Assert.Equal(Snow, Battle.Weather.WeatherEffectId);
        AssertFoughtOnWinterGround("the replay");
        Player.Tap($"Speeds/{speed}");
        Dictionary<int, string> watched = [];
        Follow(watched, () => Tick > fought.Keys.Min() + 100);
        Look($"replay-{speed}");
        // A replay is watched, not commanded: it puts no tokens over the troops.
        Assert.Empty(SceneObject.FindComponents<Client.Hud.Tokens.GameUITeamFor3D>());
        // The record's player side is the raider's army; the garrison is the watcher's own, in his colours.
        Assert.Equal(
            [(ArmySide.Player, Liveries.Other), (ArmySide.Enemy, Liveries.Own)],
            SceneObject
                .FindComponents<UnitActor>()
                .Select(actor => (actor.team.GetArmySide(), actor.alliance))
                .Distinct()
                .Order()
        );
        Follow(watched, () => ((GameReplay)Battle).m_bFinish);

        // The ticks during an order go unseen, and the battle may end in one.
        Assert.InRange(Tick - watched.Keys.Intersect(fought.Keys).Max(), 0, 16);
        Assert.InRange(fought.Keys.Max() - Tick, 0, 1);
        Assert.All(watched.Keys.Intersect(fought.Keys), tick => Assert.Equal(fought[tick], watched[tick]));
        Assert.NotEqual(fought[fought.Keys.Min()], watched[Tick]);
        Look("replay-end");
    }

    /// <summary>The field's scene, such as PvP_C00, bears its ground's letter.</summary>
    void AssertFoughtOnWinterGround(string what) =>
        Assert.True(
            loaded.Any(scene => scene.StartsWith("PvP_", StringComparison.Ordinal) && scene[4..5] == Winter),
            $"{what} is not on winter ground: {string.Join(", ", loaded)}"
        );

    void WatchWithoutRecord(string logId)
    {
        ComeBackAsDefender();
        State.GetGameReplay().Initialize(logId);
        State.Switch(SceneKeys.Login, SceneKeys.GameReplay);
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Disconnect);
        Look("no-record");
        ExpectError("file is null!");
        Assert.False(GameManager.HasInstance);
    }

    void ComeBackAsDefender()
    {
        Restart();
        LogInAgain();
    }

    /// <summary>Notes every unit's place and health at each tick.</summary>
    void Follow(Dictionary<int, string> ticks, Func<bool> until) =>
        Player.WaitUntil(
            () =>
            {
                var units = GameData.GetInstance().GetData().UnitManager_units;
                ticks[Tick] = string.Join(
                    ' ',
                    units.Select(unit => (unit.Key, unit.Value.GetCurrentHp(), unit.Value.GetPosition()))
                );
                return until();
            },
            seconds: 1000
        );

    void LogInWithPlanes()
    {
        LogInAsGuest();
        GiveTroops(IdOf("Petrel"), IdOf("Stormcrow"), IdOf("Yeoman"), IdOf("Yeoman"), IdOf("Skylark"));
        EditSave(save => save.building.commandLevel = 4);
    }
}
