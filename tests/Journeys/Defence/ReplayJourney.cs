using System.Diagnostics.CodeAnalysis;
using System.IO;
using Client.Battle;
using Client.Hud.Results;
using Journeys.Startup;
using Server;
using ZRGame.Flow;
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
        foreach (string speed in (string[])["X1", "X4"])
        {
            // It leaves other rules, weather and plane points behind.
            EnterCampaignBattle(1, 1);
            WaitForDeployment();
            Watch(log.logId, speed, fought);
        }
        Player.Tap("Finish/Leave");
        Player.WaitUntil(() => State.GetSwitchTo() == SceneKeys.Map);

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
        Command(done => Gate.PvPRefresh(0, done));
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

    void Watch(string logId, string speed, Dictionary<int, string> fought)
    {
        State.GetGameReplay().Initialize(logId);
        loaded.Clear();
        Enter(SceneKeys.GameReplay);
        Assert.Equal(Snow, Battle.Weather.WeatherEffectId);
        AssertFoughtOnWinterGround("the replay");
        Player.Tap($"Speeds/{speed}");
        Dictionary<int, string> watched = [];
        Follow(watched, () => Tick > fought.Keys.Min() + 100);
        Look($"replay-{speed}");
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
