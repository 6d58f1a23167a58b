using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Server.Commands;
using Server.Game;
using Support.Simulation;
using ZRData.Tables;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using TestTables = Support.Simulation.TestTables;

namespace Server.Tests;

/// <summary>Attacks fought as the game fights them, recorded, and reported to a server that replays each record.</summary>
public sealed class ReplayTests : ServerTest
{
    internal const int Post = 1;
    const int BattleSeconds = 45;
    const int TicksPerSecond = TimeManager.TicksPerSecond;

    /// <summary>A hexagon in the second row, from which the defence is laid out eastwards.</summary>
    internal const int NorthernGrid = 10;

    static readonly Troop[] Ground =
    [
        Troop.Rifles,
        Troop.AntiTankRifles,
        Troop.Tank,
        Troop.ArmouredCar,
        Troop.Howitzer,
    ];
    static readonly Troop[] Attackers = [.. Ground, Troop.Fighter, Troop.Bomber];

    /// <summary>Only turns a replay or a raid that never ends into a failure.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly ServerOptions replaying;

    public ReplayTests()
    {
        var tables = new TestTables();
        AddServerRows(tables);
        tables.Install();
        replaying = Options with
        {
            Tables = tables.Builder.Build(),
            Battles = new BattleFiles(tables.Builder.ToPack(), TestMaps.Read),
            Replayers = 2,
            // A busy machine replays many times slower; only the tests of the limit want a report taken on its word.
            ReplayTimeLimit = Patience,
        };
        Restart(replaying);
    }

    [Fact]
    public void HonestReportsOfRandomFightsAreAllAccepted()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Running.EditSave(attacker.Id, save => save.player.medal = 100_000);
        var army = Arm(attacker);
        HashSet<AttackVerdict> seen = [];
        for (int seed = 0; seed < 12; seed++)
        {
            var random = new System.Random(seed);
            var defence = SaveDefence(defender, random);
            var enemy = Fight(attacker, defender);
            var (verdict, record) = FightHonestly(defence, random, army, attackerNorth: seed % 3 == 2);
            seen.Add(verdict);
            Assert.True(
                Report(attacker, enemy, verdict, record) == 0,
                $"Fight {seed} ended {verdict} and was refused: {string.Join("; ", Log.Warnings)}"
            );
            // A base once taken is not offered to its taker again until his next day.
            Wait(TimeSpan.FromDays(1));
        }
        // The fights end in more than one way, so that more than one rule is tried.
        Assert.True(seen.Count >= 3, string.Join(", ", seen));
        Assert.Equal(12, Running.ReplayTimings.Count);
    }

    [Fact]
    public async Task AReplayRetracesEveryHitOfTheFightOnEitherKindOfMap()
    {
        for (int seed = 0; seed < 6; seed++)
        {
            var random = new System.Random(seed);
            DataSave.PvPTroop[] defence =
            [
                new() { unitId = UnitIds.Headquarters, unitLevel = 1 },
                new() { unitId = (int)Troop.Tank, unitLevel = 2 },
            ];
            var (_, record, course) = FightAndFollow(defence, random, attackerNorth: seed % 2 == 1);
            var replay = await Running.Verifier!.ReplayAsync(record, PostsWeather.WeatherEffectId);
            Assert.Equal(course, replay!.Course);
        }
    }

    [Fact]
    public void AReportThatDiffersFromItsReplayIsRefusedAndTheFightStaysOpen()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var random = new System.Random(3);
        var defence = SaveDefence(defender, random);
        var enemy = Fight(attacker, defender);
        var (verdict, record) = FightHonestly(defence, random, Arm(attacker));

        AttackVerdict[] forged =
        [
            verdict with
            {
                Result = verdict.Result == AttackVerdict.Won ? AttackVerdict.Lost : AttackVerdict.Won,
            },
            verdict with
            {
                Stars = (verdict.Stars + 1) % 4,
            },
            AttackVerdict.Triumph,
        ];
        foreach (var lie in forged.Where(lie => lie != verdict))
            Assert.Equal(-1, Report(attacker, enemy, lie, record));

        // Another battle's record: the defence fought without its troops.
        var (_, empty) = FightHonestly([], random, army: null);
        Assert.Equal(-1, Report(attacker, enemy, AttackVerdict.Triumph, empty));
        Assert.Equal(-1, Report(attacker, enemy, verdict, [1, 2, 3]));

        Assert.Equal(0, Report(attacker, enemy, verdict, record));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(verdict.Result, Assert.Single(defender.Save.pvpLogs).result);
    }

    [Fact]
    public void ARecordThatFieldsTheDefendersBelowTheirStarsIsRefused()
    {
        var (defender, honest, cheat) = (LogIn("defender"), LogIn("honest"), LogIn("cheat"));
        var defence = SaveDefence(defender, new System.Random(3), star: 2);

        var fair = Fight(honest, defender);
        var (verdict, record) = FightHonestly(defence, new System.Random(3), Arm(honest));
        Assert.Equal(0, Report(honest, fair, verdict, record));

        var doctored = Fight(cheat, defender);
        (verdict, record) = FightHonestly(defence, new System.Random(3), Arm(cheat), fieldStars: false);
        Assert.NotEqual(0, Report(cheat, doctored, verdict, record));
        Assert.Contains(Log.Warnings, warning => warning.Contains("defenders are not", StringComparison.Ordinal));
    }

    [Fact]
    public void AReportThatTheMachineCannotReplayInTimeIsTakenOnItsWord()
    {
        using var never = OverTheLimit();
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var random = new System.Random(4);
        var defence = SaveDefence(defender, random);
        var enemy = Fight(attacker, defender);
        var (verdict, record) = FightHonestly(defence, random, Arm(attacker));

        Assert.Equal(0, Report(attacker, enemy, verdict, record));
        Assert.Contains(Log.Warnings, warning => warning.Contains("took more than", StringComparison.Ordinal));
        Assert.Empty(Running.ReplayTimings);
    }

    /// <summary>
    /// A machine that cannot read the defence's map, as one whose map packs are missing beside its tables, takes an
    /// honest report on its word, as for any other fault of its own, and still refuses a record of another map. It
    /// used to replay the battle on no map and refuse the honest report, since the record's defenders never appeared.
    /// </summary>
    [Fact]
    public void AReportOnAMapThatTheMachineCannotReadIsTakenOnItsWord()
    {
        Restart(replaying with { Battles = replaying.Battles! with { ReadMap = _ => null } });
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var random = new System.Random(4);
        var defence = SaveDefence(defender, random);
        var enemy = Fight(attacker, defender);
        var (verdict, record) = FightHonestly(defence, random, Arm(attacker));

        Assert.Equal(-1, Report(attacker, enemy, verdict, [1, 2, 3]));
        Assert.Equal(0, Report(attacker, enemy, verdict, record));
        Assert.Contains(
            Log.Warnings,
            warning => warning.Contains("cannot be read beside the tables", StringComparison.Ordinal)
        );
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(verdict.Result, Assert.Single(defender.Save.pvpLogs).result);
    }

    /// <summary>
    /// A copy's first battle compiles its code, which takes many times as long as the battle, so each copy fights one
    /// of its own before any report waits for it. How long the first report then takes is the benchmark's to tell.
    /// </summary>
    [Fact]
    public async Task EveryReplayerFightsABattleBeforeThePlayersFirstReport()
    {
        Restart(replaying with { Replayers = 2 });
        var (_, record) = FightHonestly(
            SaveDefence(LogIn("defender"), new System.Random(6)),
            new System.Random(6),
            army: null
        );
        await Running.Verifier!.Warm;
        Assert.Equal(2, Running.Verifier.WarmedUp);
        Assert.Empty(Running.ReplayTimings);

        Assert.NotNull(await Running.Verifier.ReplayAsync(record, ""));
        Assert.Single(Running.ReplayTimings);
    }

    [Fact]
    public void TheGamesOwnBattleIsUntouchedByAReplayBesideIt()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var random = new System.Random(5);
        var defence = SaveDefence(defender, random);
        var enemy = Fight(attacker, defender);
        var (verdict, record) = FightHonestly(defence, random, Arm(attacker));

        using var game = new TestBattle(tables: AddServerRows);
        var tank = game.Add(Troop.Tank, ArmySide.Player, 0, -100);
        game.Step(5);
        var before = (game.Tick, tank.GetPosition(), game.Teams.GetTeams().Count);
        Assert.Equal(0, Report(attacker, enemy, verdict, record));
        Assert.Equal(before, (game.Tick, tank.GetPosition(), game.Teams.GetTeams().Count));
        Assert.Same(game.Game, GameManager.GetInstance());
    }

    [Fact]
    public async Task OtherPlayersAreServedWhileARecordIsReplayed()
    {
        var (defender, attacker, bystander) = (LogIn("defender"), LogIn("attacker"), LogIn("bystander"));
        var defence = SaveDefence(defender, new System.Random(1));
        var enemy = Fight(attacker, defender);
        var record = EndlessBattle(defence);
        // The replay is held while the bystander asks, so that it is surely under way however slow the machine is.
        using var hold = new ManualResetEventSlim();
        Running.Verifier!.Hold = hold;

        var report = Task.Run(() => Report(attacker, enemy, AttackVerdict.Triumph, record));
        Assert.True(SpinWait.SpinUntil(() => Running.Verifier.Replaying > 0, Patience));
        Assert.Equal(0, bystander.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(1, Running.Verifier.Replaying);
        hold.Set();
        Assert.Equal(-1, await report);
    }

    /// <summary>
    /// An honest report of an attack sent to the server, whose replay waits on the hold: the defender, the attacker, the
    /// fight, its verdict and record, and the answer to the report once it comes.
    /// </summary>
    (
        TestPlayer Defender,
        TestPlayer Attacker,
        DataSave.PvPEnemy Enemy,
        AttackVerdict Verdict,
        byte[] Record,
        StrongBox<int?> Answered
    ) ReportHeldInItsReplay(ManualResetEventSlim hold)
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var random = new System.Random(3);
        var defence = SaveDefence(defender, random);
        var enemy = Fight(attacker, defender);
        var (verdict, record) = FightHonestly(defence, random, Arm(attacker));
        Running.Verifier!.Hold = hold;
        var answered = new StrongBox<int?>();
        attacker.Gate.PvPFightComplete(
            enemy.combatId,
            verdict.Result,
            verdict.Stars,
            Post,
            "",
            "{}",
            record,
            code => answered.Value = code
        );
        Assert.True(SpinWait.SpinUntil(() => Running.Verifier.Replaying > 0, Patience));
        return (defender, attacker, enemy, verdict, record, answered);
    }

    /// <summary>
    /// A report under way as a second login on the account ends its connection is settled on the save as it stands then:
    /// what the second login changed meanwhile is kept, and the second's next answer brings it the settled fight.
    /// </summary>
    [Fact]
    public void AReportUnderWayAtASecondLoginIsSettledOnTheSaveAsTheSecondLeftIt()
    {
        using var hold = new ManualResetEventSlim();
        var (defender, attacker, enemy, verdict, record, answered) = ReportHeldInItsReplay(hold);

        var again = LogIn("attacker");
        Assert.Equal(attacker.Id, again.Id);
        int stateAsLoaded = again.Save.GetPvPEnemy(enemy.combatId)!.state;
        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerNameSet("Meanwhile", done)));
        hold.Set();
        attacker.PumpUntil(() => attacker.LoggedOut);
        Assert.Equal(0, answered.Value);

        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("Meanwhile", again.Save.player.name);
        Assert.NotEqual(stateAsLoaded, again.Save.GetPvPEnemy(enemy.combatId)!.state);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(verdict.Result, Assert.Single(defender.Save.pvpLogs).result);
    }

    /// <summary>
    /// A report whose replay is under way as the server stops is cut, not refused: its client hears no answer, only that
    /// the line is down, and after the restart the fight still waits, so that the report sent again is settled.
    /// </summary>
    [Fact]
    public void AReportCutByAStopIsNotAnsweredAndIsSettledWhenSentAgainAfterTheRestart()
    {
        using var hold = new ManualResetEventSlim();
        var (defender, attacker, enemy, verdict, record, answered) = ReportHeldInItsReplay(hold);

        Restart(replaying);
        attacker.PumpUntil(() => attacker.Disconnected);
        Assert.Null(answered.Value);
        Assert.False(attacker.LoggedOut);
        Assert.DoesNotContain(Log.Warnings, warning => warning.Contains("refused", StringComparison.Ordinal));

        var back = LogIn("attacker");
        Assert.Equal(0, Report(back, enemy, verdict, record));
        Assert.Equal(verdict.Result, Assert.Single(LogIn("defender").Save.pvpLogs).result);
    }

    /// <summary>
    /// Replayers bring a young collection on between their ticks only as the process spends the young budget: each copy
    /// of the simulation once brought its own on early, and took the others' for its budget running out, and three
    /// replayers brought on 300 to 600 young collections in 24 short replays, where one or two came by themselves.
    /// </summary>
    [Fact]
    public async Task ReplayersBringOnCollectionsOnlyAsTheYoungBudgetIsSpent()
    {
        var random = new System.Random(4);
        var (_, record) = FightHonestly(SaveDefence(LogIn("defender"), random), random, army: null);
        using var verifier = new ReplayVerifier(replaying.Battles!, workers: 3, Patience, maxWaiting: 32);
        await verifier.Warm;
        // Counted from here: the copies' warm-up battles, and any copy still loaded from an earlier test, brought
        // theirs on before, more of them the more the machine is loaded, against no allocation counted here.
        int broughtBefore = CollectionsBroughtInReplayers();
        long allocatedBefore = GC.GetTotalAllocatedBytes();
        var replays = await Task.WhenAll(Enumerable.Range(0, 24).Select(_ => verifier.ReplayAsync(record, "")));
        long allocated = GC.GetTotalAllocatedBytes() - allocatedBefore;
        int brought = CollectionsBroughtInReplayers() - broughtBefore;
        Assert.All(replays, replay => Assert.Null(replay!.Problem));
        // They come after two fifths of the budget each: one for every fifth leaves room for a budget that the runtime
        // cut meanwhile.
        long fifth = YoungBudget / 5;
        Assert.True(
            brought <= 1 + allocated / fifth,
            $"{brought} brought on for {allocated / 1024} KB allocated, a fifth of the budget {fifth / 1024} KB"
        );
        // The game's own battle, beside an embedded server, still brings its collections on between its ticks.
        Assert.False(TickCollector.BatchTicks);
    }

    /// <summary>The runtime's young budget where it tells it, and the common one otherwise.</summary>
    static long YoungBudget =>
        typeof(GC)
            .GetMethod("GetGenerationBudget", BindingFlags.NonPublic | BindingFlags.Static, [typeof(int)])
            ?.Invoke(null, [0])
            is long told
                and > 0
            ? told
            : 16 * 1024 * 1024;

    /// <summary>
    /// The game's own battles, begun and stopped over and over in the process of an embedded server, take nothing from
    /// the replayers' battles beside them: every honest replay is allowed.
    /// </summary>
    [Fact]
    public async Task ReplaysBesideTheGamesBattlesComingAndGoingAreAllowed()
    {
        var random = new System.Random(5);
        var (verdict, record) = FightHonestly(SaveDefence(LogIn("defender"), random), random, army: null);
        using var verifier = new ReplayVerifier(replaying.Battles!, workers: 3, Patience, maxWaiting: 32);
        await verifier.Warm;
        // Read before the game's battles begin, which set the tables up and take them down again on their thread.
        string weather = PostsWeather.WeatherEffectId;
        using var stop = new CancellationTokenSource();
        var games = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                using var game = new TestBattle();
                game.Add(Troop.Rifles, ArmySide.Player, 0, -40);
            }
        });
        games.Start();
        try
        {
            var replays = await Task.WhenAll(
                Enumerable.Range(0, 12).Select(_ => verifier.ReplayAsync(record, weather))
            );
            Assert.All(
                replays,
                replay =>
                {
                    Assert.Null(replay!.Problem);
                    Assert.Contains(verdict, replay.Allowed);
                }
            );
        }
        finally
        {
            stop.Cancel();
            games.Join();
        }
    }

    /// <summary>
    /// The game's own battle, beside an embedded server's replayers, collects as they do, between every copy's ticks: its
    /// own collector brought on a thousand young collections in 30 seconds beside three replayers of a raid's report,
    /// and they fell in 3,590 of the replays' ticks.
    /// </summary>
    [Fact]
    public async Task TheGamesBattleAndTheReplayersBesideItBringNoCollectionIntoEachOthersTicks()
    {
        var random = new System.Random(6);
        var (_, record) = FightHonestly(SaveDefence(LogIn("defender"), random), random, army: null);
        using var verifier = new ReplayVerifier(replaying.Battles!, workers: 3, Patience, maxWaiting: 32);
        await verifier.Warm;
        string weather = PostsWeather.WeatherEffectId;
        var gameTicks = new HeldTicks();
        using var stop = new CancellationTokenSource();
        var games = new Thread(() =>
        {
            TimeManager.Observer = gameTicks;
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    using var game = new TestBattle();
                    game.Add(Troop.Rifles, ArmySide.Player, 0, -40);
                    game.Add(Troop.Rifles, ArmySide.Enemy, 0, 40);
                    for (int tick = 0; tick < 20 * TestBattle.TicksPerSecond && !stop.IsCancellationRequested; tick++)
                        game.Step();
                }
            }
            finally
            {
                TimeManager.Observer = null;
            }
        });
        games.Start();
        List<ReplayOutcome?> replays;
        try
        {
            replays =
            [
                .. await Task.WhenAll(Enumerable.Range(0, 24).Select(_ => verifier.ReplayAsync(record, weather))),
            ];
        }
        finally
        {
            stop.Cancel();
            games.Join();
        }
        Assert.All(replays, replay => Assert.Null(replay!.Problem));
        var ticks = replays.Select(replay => replay!.Ticks!).ToList();
        Assert.True(gameTicks.Ticks > 0 && ticks.Sum(replay => replay.Ticks) > 0);
        // One or two may still come by themselves, as they do to the replayers alone.
        Assert.InRange(ticks.Sum(replay => replay.Held), 0, 3);
        Assert.InRange(gameTicks.Held, 0, 3);
    }

    /// <summary>Counts the ticks of a battle and those that a collection fell in.</summary>
    sealed class HeldTicks : ITickObserver
    {
        int collectionsAt;

        public int Ticks { get; private set; }
        public int Held { get; private set; }

        public void Began() => collectionsAt = GC.CollectionCount(0);

        public void Ended(int tick)
        {
            Ticks++;
            if (GC.CollectionCount(0) != collectionsAt)
                Held++;
        }
    }

    /// <summary>What the ticks' collector of every copy of the simulation loaded beside this one has brought on.</summary>
    static int CollectionsBroughtInReplayers() =>
        AssemblyLoadContext
            .All.Where(context => context != AssemblyLoadContext.Default)
            .SelectMany(context => context.Assemblies)
            .Select(assembly => assembly.GetType(typeof(TickCollector).FullName!))
            .OfType<Type>()
            .Sum(collector => (int)collector.GetProperty(nameof(TickCollector.Brought))!.GetValue(null)!);

    /// <summary>
    /// The reports that a stop left, which nobody waits for, take one replayer at a time however many there are, so that
    /// the others are free at once for a report whose player waits, and are not shared with the left ones' battles.
    /// </summary>
    [Fact]
    public async Task ReportsThatAStopLeftReplayOneAtATimeBesideTheLiveOnes()
    {
        var random = new System.Random(3);
        var (_, record) = FightHonestly(SaveDefence(LogIn("defender"), random), random, army: null);
        using var verifier = new ReplayVerifier(replaying.Battles!, workers: 3, Patience, maxWaiting: 16);
        await verifier.Warm;
        using var hold = new ManualResetEventSlim();
        verifier.Hold = hold;

        var left = Enumerable
            .Range(0, 4)
            .Select(_ => verifier.ReplayAsync(record, PostsWeather.WeatherEffectId, ReplayLane.Left))
            .ToList();
        Assert.True(SpinWait.SpinUntil(() => verifier.Replaying > 0, Patience));
        // Time for a second replayer to take one, if it would.
        await Task.Delay(300);
        Assert.Equal(1, verifier.Replaying);
        var live = Enumerable
            .Range(0, 2)
            .Select(_ => verifier.ReplayAsync(record, PostsWeather.WeatherEffectId))
            .ToList();
        Assert.True(SpinWait.SpinUntil(() => verifier.Replaying == 3, Patience));

        hold.Set();
        foreach (var replay in live.Concat(left))
            Assert.Null((await replay)!.Problem);
    }

    /// <summary>
    /// A stop waits for no battle: the replay under way ends at its next tick, the waiting ones are never begun, and none
    /// of them is answered as the machine's fault, which would take its report on the attacker's word. A battle without
    /// a time limit that never ends replays for half an hour of its own time, so each would keep a stop waiting long.
    /// </summary>
    [Fact(Timeout = 300_000)]
    public async Task AStoppedVerifierEndsTheReplayUnderWayAndBeginsNoneOfTheWaitingOnes()
    {
        var record = EndlessBattle(SaveDefence(LogIn("defender"), new System.Random(1)), riflemen: 64);
        var untimed = new TestTables();
        AddServerRows(untimed);
        untimed.Install();
        untimed.Builder.SetGlobal("BattleTime", 0);
        var verifier = new ReplayVerifier(
            new BattleFiles(untimed.Builder.ToPack(), TestMaps.Read),
            workers: 1,
            TimeSpan.FromHours(1),
            maxWaiting: 16
        );
        await verifier.Warm;
        var replays = Enumerable.Range(0, 6).Select(_ => verifier.ReplayAsync(record, "")).ToList();
        var raid = verifier.RaidAsync(new RaidOrder(Post, "", "", [], []));
        while (verifier.Replaying == 0)
            await Task.Delay(10);

        await Task.Run(verifier.Dispose);
        foreach (var replay in replays)
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => replay);
        // A raid that was not fought stays owed.
        Assert.Null(await raid);
        Assert.Empty(verifier.Timings);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => verifier.ReplayAsync(record, ""));
        Assert.DoesNotContain(
            Log.Warnings,
            warning => warning.Contains("neither replayed nor fought", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Under tables that give no time limit an attack's clock never runs out, and the server keeps to the same rule: a
    /// report of time run out is refused however the battle ended, and a raid that no side wins ends as a retreat.
    /// </summary>
    [Fact]
    public async Task WithoutATimeLimitNoBattleIsCalledOnTime()
    {
        var untimed = new TestTables();
        AddServerRows(untimed);
        untimed.Install();
        untimed.Builder.SetGlobal("BattleTime", 0);
        using var verifier = new ReplayVerifier(
            new BattleFiles(untimed.Builder.ToPack(), TestMaps.Read),
            workers: 1,
            TimeSpan.FromHours(1),
            maxWaiting: 4
        );
        await verifier.Warm;

        var (stars, record) = EndedWhileAhead();
        var replay = await verifier.ReplayAsync(record, "");
        Assert.NotNull(replay);
        Assert.DoesNotContain(AttackVerdict.OnTime(stars), replay.Allowed);
        Assert.Contains(AttackVerdict.Defeat, replay.Allowed);

        var raid = await verifier.RaidAsync(new RaidOrder(Post, TestMaps.Plain, "", [], []));
        Assert.NotNull(raid);
        Assert.Equal(AttackVerdict.Defeat, raid.Verdict);
        Assert.Equal([AttackVerdict.Defeat], (await verifier.ReplayAsync(raid.Record, ""))!.Allowed);
    }

    /// <summary>A recorded attack on the facing field, judged as the server judges a replay.</summary>
    static TestBattle RecordedFight(
        ReplayJudge judge,
        bool attackerNorth,
        ShelterTaskWeatherEffectItem? weather = null
    ) =>
        new(
            tables: AddServerRows,
            host: judge,
            beforeStart: game =>
                (game.Field, game.Weather, game.StageFactory) = (
                    PvPField.Facing(attackerNorth),
                    weather ?? new(),
                    new JudgedStageFactory()
                ),
            afterStart: game => game.EnableRecord()
        );

    /// <summary>An attack ended by its record while the attackers, ahead on stars, had decided nothing.</summary>
    static (int Stars, byte[] Record) EndedWhileAhead()
    {
        var judge = new ReplayJudge(BattleSeconds);
        using var battle = RecordedFight(judge, false);
        for (int n = 0; n < 3; n++)
            battle.Tasks.PostTaskLogicTeamCreate(Placed(Troop.Rifles, 1, ArmySide.Enemy, n * 40 - 40, 60));
        for (int n = 0; n < 8; n++)
            battle.Tasks.PostTaskLogicTeamCreate(Placed(Troop.Rifles, 3, ArmySide.Player, n * 30 - 105, -60));
        battle.Step();
        while (judge.StarsNow == 0 && judge.Verdict is null && battle.Tick < BattleSeconds * TicksPerSecond)
        {
            if (battle.Tick % TicksPerSecond == 0)
                Armies.Advance(battle);
            battle.Step();
        }
        Assert.Null(judge.Verdict);
        int stars = judge.StarsNow;
        Assert.True(stars > 0);
        battle.Tasks.PostTaskLogicGameEnd();
        Assert.True(battle.RunUntil(() => judge.EndTick >= 0, seconds: 2));
        return (stars, battle.Game.GetRecordSave()!);
    }

    /// <summary>
    /// A raid still owed, as one that a start fights for the run before, is filed before another is claimed: a claim in
    /// the meantime shared its note, was filed with it as one raid, and spent the garrison's wait for nothing.
    /// </summary>
    [Fact]
    public void ARaidDueWhileOneIsOwedWaitsForTheNextLogin()
    {
        var defender = LogIn("owed");
        SaveDefence(defender, new System.Random(3));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        int? last = null;
        Running.Administer(store =>
        {
            last = store.PvP.LastRaid(defender.Id);
            store.PvP.OweRaid(defender.Id);
        });
        Wait(TimeSpan.FromHours(9));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        bool stillOwed = false;
        Running.Administer(store =>
        {
            Assert.Equal(last, store.PvP.LastRaid(defender.Id));
            // Filed now, as the start's fight would file it.
            stillOwed = store.PvP.PayRaid(defender.Id);
        });
        Assert.True(stillOwed);

        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Assert.True(
            SpinWait.SpinUntil(
                () => defender.Ask((gate, done) => gate.PlayerDataUpdate(done)) == 0 && defender.Save.pvpLogs.Count > 0,
                Patience
            )
        );
        Assert.Single(defender.Save.pvpLogs);
    }

    [Fact]
    public async Task AGarrisonLeftAloneIsRaidedAndItsReportReplaysAsItWasFiled()
    {
        var defender = LogIn("defender");
        var defence = SaveDefence(defender, new System.Random(2));
        // A layout stored before layouts were checked, which holds one troop twenty times, fights with it once.
        Running.Administer(store =>
        {
            string fileId = store.PvP.FindDefence(defender.Id)!;
            var file = store.Files.Find(fileId)!;
            var stored = new DataFile.FilePvP();
            Assert.True(stored.Load(file.fileId, file.type, file.metadata, file.data));
            stored.troops = [.. stored.troops, .. Enumerable.Repeat(stored.troops[1], 19)];
            store.Files.Replace(fileId, stored.ToData());
        });
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Wait(TimeSpan.FromHours(9));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));

        Assert.True(
            SpinWait.SpinUntil(
                () => defender.Ask((gate, done) => gate.PlayerDataUpdate(done)) == 0 && defender.Save.pvpLogs.Count > 0,
                Patience
            )
        );
        var log = Assert.Single(defender.Save.pvpLogs);
        Assert.Equal((Opponents.Nobody, Post), (log.attackId, log.shelterTaskId));
        Assert.NotEmpty(defender.Save.GetEvents(ServerEventType.ShelterMoney));

        Assert.Equal(0, defender.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        var replay = await Running.Verifier!.ReplayAsync(
            defender.Gate.GetDataFile().GetFile(log.replayFileId)!.data,
            log.weatherEffectId
        );
        Assert.NotNull(replay);
        Assert.Contains(new AttackVerdict(log.result, log.star), replay.Allowed);
        Assert.Equal(
            defence.Select(troop => (troop.unitId, troop.unitLevel)).Order(),
            replay.Defenders.Select(troop => (troop.UnitId, troop.Level)).Order()
        );

        // The next raid waits for the garrison to be left alone as long again.
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Single(defender.Save.pvpLogs);
    }

    /// <summary>
    /// A server clock set ten days on and then right again: the raid that came under the wrong clock was stamped ten
    /// days ahead, and the garrison's next raid waits its own length from the set-back, not those ten days as well.
    /// </summary>
    [Fact]
    public void ARaidStampedUnderAClockSetOnWaitsOnlyItsOwnLengthOnceTheClockIsRight()
    {
        var defender = LogIn("defender");
        SaveDefence(defender, new System.Random(2));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Wait(TimeSpan.FromDays(10));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        WaitForReports(defender, 1);

        Wait(TimeSpan.FromDays(-10) + TimeSpan.FromHours(1));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Wait(Options.RaidEvery - TimeSpan.FromMinutes(1));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Single(defender.Save.pvpLogs);

        Wait(TimeSpan.FromMinutes(2));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        WaitForReports(defender, 2);
    }

    /// <summary>Until the raids that nothing waits for have been filed.</summary>
    void WaitForReports(TestPlayer defender, int count) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    defender.Ask((gate, done) => gate.PlayerDataUpdate(done)) == 0
                    && defender.Save.pvpLogs.Count >= count,
                Patience
            ),
            $"{defender.Save.pvpLogs.Count} reports, where {count} were due"
        );

    /// <summary>
    /// The made-up raids come at a login, just after the login has moved what the garrison gathered into its report: a
    /// won raid takes its share from that unclaimed report, and the report tells what was lost.
    /// </summary>
    [Fact]
    public void ARaidThatIsWonTakesItsLootFromTheUnclaimedReport()
    {
        const int Delivery = 100,
            Hours = 9,
            MostRaids = 10;
        const float Share = 0.5f;
        var tables = new TestTables();
        AddServerRows(tables);
        tables
            .Builder.SetGlobal("ShelterMoneyRecover", 1)
            .Add(
                new PvPRewardItem
                {
                    ["Id"] = 1,
                    Cup = [0, int.MaxValue],
                    ShelterTaskMoney = Delivery,
                    MoneyPer3 = Share,
                    DailyMoneyMax = int.MaxValue,
                }
            );
        tables.Install();
        Restart(
            replaying with
            {
                Tables = tables.Builder.Build(),
                Battles = new BattleFiles(tables.Builder.ToPack(), TestMaps.Read),
            }
        );
        var defender = LogIn("defender");
        DataSave.PvPTroop[] alone =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = 1,
                position = NorthernGrid,
            },
        ];
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPDefense(Post, "", alone, 0, done)));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        // The raiders are drawn at random, and a headquarters alone now and then holds: raids come until one is won.
        int raids = 0;
        while (raids < MostRaids && !defender.Save.pvpLogs.Any(log => log.result == AttackCommands.Won))
        {
            Wait(TimeSpan.FromHours(Hours));
            Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
            raids++;
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                        defender.Ask((gate, done) => gate.PlayerDataUpdate(done)) == 0
                        && defender.Save.pvpLogs.Count == raids,
                    Patience
                )
            );
        }

        // One delivery for each hour that the garrison stood, all of it waiting unclaimed when the won raid came.
        int gathered = raids * Hours * Delivery;
        var won = defender.Save.pvpLogs.First(log => log.result == AttackCommands.Won);
        Assert.Equal((int)(gathered * Share), won.robMoney);
        var report = GarrisonReport.Parse(Assert.Single(defender.Save.GetEvents(ServerEventType.ShelterMoney)).data);
        Assert.Equal(new GarrisonReport(gathered - won.robMoney, raids, won.robMoney), report);
    }

    [Fact]
    public void ARaidThatTheServerHadNotFiledIsFoughtOnceItStartsAgain()
    {
        using var never = OverTheLimit();
        ARaidStaysOwedUntilARestart("took more than");
    }

    /// <summary>
    /// A raid on a garrison whose map the machine cannot read stays owed, with a line of the log, and is fought once the
    /// map can be read. It used to be fought on no map and filed, so that its war report replayed another battle.
    /// </summary>
    [Fact]
    public async Task ARaidOnAMapThatTheMachineCannotReadStaysOwedUntilItCan()
    {
        Restart(replaying with { Battles = replaying.Battles! with { ReadMap = _ => null } });
        // The operator hears of it as the server starts, once.
        await Running.Verifier!.Warm.WaitAsync(Patience);
        Assert.Single(Log.Warnings, warning => warning.Contains("no post's map can be read", StringComparison.Ordinal));
        ARaidStaysOwedUntilARestart("a raid stays owed, as the map pack of");
    }

    /// <summary>
    /// A garrison raided while its owner is away nine hours: the raid is not filed while the log says
    /// <paramref name="why"/>, and is fought, by no one's attack, once the server starts again as it should.
    /// </summary>
    void ARaidStaysOwedUntilARestart(string why)
    {
        var defender = LogIn("defender");
        SaveDefence(defender, new System.Random(2));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Wait(TimeSpan.FromHours(9));
        Assert.Equal(0, defender.Ask((gate, done) => gate.GameLogin(done)));
        Assert.True(
            SpinWait.SpinUntil(
                () => Log.Warnings.Any(warning => warning.Contains(why, StringComparison.Ordinal)),
                Patience
            )
        );
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Empty(defender.Save.pvpLogs);

        Restart(replaying);
        defender = LogIn("defender");
        Assert.True(
            SpinWait.SpinUntil(
                () => defender.Ask((gate, done) => gate.PlayerDataUpdate(done)) == 0 && defender.Save.pvpLogs.Count > 0,
                Patience
            )
        );
        Assert.Equal(Opponents.Nobody, Assert.Single(defender.Save.pvpLogs).attackId);
    }

    /// <summary>
    /// A server whose battles wait on a hold that is never let go, so that each outlasts its limit of a moment however
    /// quickly the machine would fight it, and whatever its timer's delay; the hold is the caller's to dispose.
    /// </summary>
    ManualResetEventSlim OverTheLimit()
    {
        Restart(replaying with { ReplayTimeLimit = TimeSpan.FromTicks(1) });
        var never = new ManualResetEventSlim();
        Running.Verifier!.Hold = never;
        return never;
    }

    /// <summary>Two crowded armies that are never told to fight, and a record that never ends.</summary>
    internal static byte[] EndlessBattle(DataSave.PvPTroop[] defence, int riflemen = 8)
    {
        using var battle = new TestBattle(
            tables: AddServerRows,
            beforeStart: game =>
                (game.Field, game.StageFactory) = (PvPField.DefendedFromNorth, new JudgedStageFactory()),
            afterStart: game => game.EnableRecord()
        );
        foreach (var troop in defence)
            battle.Tasks.PostTaskLogicTeamCreate(Placed((Troop)troop.unitId, troop.unitLevel, ArmySide.Enemy, 0, 200));
        for (int n = 0; n < riflemen; n++)
            battle.Tasks.PostTaskLogicTeamCreate(
                Placed(Troop.Rifles, 1, ArmySide.Player, n % 8 * 30 - 120, -200 - n / 8 * 30)
            );
        battle.Step(8);
        return battle.Game.GetRecordSave()!;
    }

    /// <summary>The medals that an attack's first and second extra deploy spots cost.</summary>
    internal static readonly int[] SpotPrices = [10, 25];

    /// <summary>The stamina that an attack costs, won or lost, as in the game's own tables.</summary>
    internal const int AttackStamina = 2;

    internal static void AddServerRows(TestTables tables)
    {
        var builder = tables
            .Builder.SetGlobal("RefreshOffsetDaily", 5)
            .Add(
                new BuildingInfoCommandItem
                {
                    Level = 1,
                    PlayerCost = global::Support.Server.TestTables.MaxStamina,
                    PvPCost = AttackStamina,
                }
            )
            .Add(new TroopNameCommonItem { Name = "Able" })
            .Add(
                new BuildingInfoSupplyItem
                {
                    ["Level"] = 1,
                    CommandLevel = 1,
                    PvPAttackCost = 12,
                    PvPDefenceCost = 12,
                }
            )
            .Add(
                new ShelterTaskItem
                {
                    ["ShelterTaskId"] = Post,
                    Map = TestMaps.Plain,
                    DefenceSpots = [10, 11, 12],
                }
            );
        for (int level = 1; level <= 3; level++)
            builder.Add(new PlayerExpItem { ["Level"] = level, NeedExp = 100 * level });
        (string Name, int Value)[] globals =
        [
            ("CombatIndexParamA", 20),
            ("CombatIndexParamB", 15),
            ("CombatIndexParamC", 20),
            ("CombatIndexParamD", 40),
            ("PvPFreeRefreshTimes", 100),
            ("PvPResoultA", 90),
            ("PvPResoultB", 60),
            ("PvPResoultC", 30),
            ("BattleTime", BattleSeconds),
            ("param_cost_price1", SpotPrices[0]),
            ("param_cost_price2", SpotPrices[1]),
        ];
        foreach (var (name, value) in globals)
            builder.SetGlobal(name, value);
    }

    /// <summary>A headquarters and a few troops, which the defender is given first.</summary>
    DataSave.PvPTroop[] SaveDefence(TestPlayer defender, System.Random random, int star = 0)
    {
        DataSave.PvPTroop[] troops =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = 1,
                position = NorthernGrid,
            },
            .. Enumerable
                .Range(1, random.Next(1, 4))
                .Select(n => new DataSave.PvPTroop
                {
                    unitId = (int)Ground[random.Next(Ground.Length)],
                    unitLevel = random.Next(1, TestTables.MaxLevel + 1),
                    unitStar = star,
                    position = NorthernGrid + 2 * n,
                }),
        ];
        Running.EditSave(
            defender.Id,
            save =>
            {
                foreach (var troop in troops.Skip(1))
                {
                    troop.troopId = $"t{save.troops.Count}";
                    save.troops[troop.troopId] = new()
                    {
                        troopId = troop.troopId,
                        unitId = troop.unitId,
                        level = TestTables.MaxLevel,
                        star = troop.unitStar,
                    };
                }
            }
        );
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPDefense(Post, "", troops, 0, done)));
        return troops;
    }

    internal static DataSave.PvPEnemy Fight(TestPlayer attacker, TestPlayer defender)
    {
        Assert.Equal(
            0,
            attacker.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
        );
        var enemy = attacker.Save.pvpEnemies.Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        return enemy;
    }

    internal static int Report(TestPlayer attacker, DataSave.PvPEnemy enemy, AttackVerdict verdict, byte[] record) =>
        attacker.Ask(
            (gate, done) =>
                gate.PvPFightComplete(enemy.combatId, verdict.Result, verdict.Stars, Post, "", "{}", record, done)
        );

    /// <summary>
    /// Fights on the game's rules until a death decides, the time runs out or, in some fights, the attacker retreats,
    /// and ends the record as the attack screen does.
    /// </summary>
    /// <param name="attackerNorth">Fights on a map that holds its defenders in the south, as two campaign defences do.</param>
    /// <param name="fieldStars">False for a doctored record that fields the defenders without their stars.</param>
    /// <param name="routed">The attacker's ground troops first go along a route drawn ahead, as a player's drag sends them.</param>
    /// <param name="army">
    /// The attacker's troops, of which the attack fields the drawn kind and level where it has one to spare, and else one
    /// that it has not fielded yet, under its id; without one, the attackers are troops of nobody's, as a forged record's.
    /// </param>
    internal static (AttackVerdict Verdict, byte[] Record) FightHonestly(
        DataSave.PvPTroop[] defence,
        System.Random random,
        IReadOnlyCollection<DataSave.Troop>? army,
        bool attackerNorth = false,
        bool fieldStars = true,
        bool routed = false
    )
    {
        var (verdict, record, _) = FightAndFollow(defence, random, attackerNorth, fieldStars, routed, army);
        return (verdict, record);
    }

    /// <summary>An attack that fields the teams given, and no others, on the defence.</summary>
    internal static (AttackVerdict Verdict, byte[] Record) FightWith(
        DataSave.PvPTroop[] defence,
        IEnumerable<Team.CreateInfo> attackers
    )
    {
        var (verdict, record, _) = FightAndFollow(defence, new System.Random(1), attackers: attackers);
        return (verdict, record);
    }

    /// <summary>A troop of the attacker's as the deploy screen fields it, at a place of the southern half.</summary>
    internal static Team.CreateInfo Attacking(DataSave.Troop troop, float x)
    {
        var placed = Placed((Troop)troop.unitId, troop.level, ArmySide.Player, x, -120);
        (placed.TroopId, placed.UnitStar, placed.UnitCount) = (
            troop.troopId,
            troop.star,
            Conf.GetInstance().UnitAttribute.Find(troop.unitId, troop.level)!.TroopCount
        );
        return placed;
    }

    /// <summary>The troop of the army that a drawn team is fielded as, once each; null when every one is fielded.</summary>
    static DataSave.Troop? Drafted(
        IReadOnlyCollection<DataSave.Troop> army,
        Team.CreateInfo drawn,
        HashSet<DataSave.Troop> fielded
    )
    {
        var spare = army.Where(troop => !fielded.Contains(troop)).ToList();
        var own =
            spare.FirstOrDefault(troop => (troop.unitId, troop.level) == (drawn.UnitId, drawn.UnitLv))
            ?? spare.FirstOrDefault();
        if (own is not null)
            fielded.Add(own);
        return own;
    }

    /// <summary>Gives the attacker four troops of every kind that a fight draws at every level, which he fields.</summary>
    List<DataSave.Troop> Arm(TestPlayer attacker)
    {
        List<DataSave.Troop> army =
        [
            .. from kind in Attackers
            from level in Enumerable.Range(1, TestTables.MaxLevel)
            from copy in Enumerable.Range(0, 4)
            select new DataSave.Troop
            {
                troopId = $"{kind}-{level}-{copy}",
                unitId = (int)kind,
                level = level,
            },
        ];
        Running.EditSave(attacker.Id, save => army.ForEach(troop => save.troops[troop.troopId] = troop));
        return army;
    }

    /// <summary>
    /// The weather that a layout naming none is raided under: its post's, which is the tables' one weather, as the
    /// attacker's game reads it from the published layout.
    /// </summary>
    static ShelterTaskWeatherEffectItem PostsWeather => Conf.GetInstance().ShelterTaskWeatherEffect.GetItems().Single();

    static (AttackVerdict Verdict, byte[] Record, int Course) FightAndFollow(
        DataSave.PvPTroop[] defence,
        System.Random random,
        bool attackerNorth = false,
        bool fieldStars = true,
        bool routed = false,
        IReadOnlyCollection<DataSave.Troop>? army = null,
        IEnumerable<Team.CreateInfo>? attackers = null
    )
    {
        float north = attackerNorth ? -1 : 1;
        var judge = new ReplayJudge(BattleSeconds);
        using var battle = RecordedFight(judge, attackerNorth, PostsWeather);
        foreach (var troop in defence)
        {
            var placed = Placed(
                (Troop)troop.unitId,
                troop.unitLevel,
                ArmySide.Enemy,
                random.Next(-150, 150),
                north * random.Next(80, 180)
            );
            placed.UnitStar = fieldStars ? troop.unitStar : 0;
            battle.Tasks.PostTaskLogicTeamCreate(placed);
        }
        if (attackers is not null)
            attackers.ToList().ForEach(battle.Tasks.PostTaskLogicTeamCreate);
        else
        {
            HashSet<DataSave.Troop> fielded = new(ReferenceEqualityComparer.Instance);
            foreach (int _ in Enumerable.Range(0, random.Next(2, 5)))
            {
                var troop = Attackers[random.Next(Attackers.Length)];
                var placed = Placed(
                    troop,
                    random.Next(1, TestTables.MaxLevel + 1),
                    ArmySide.Player,
                    random.Next(-150, 150),
                    north * -120
                );
                if (army is not null)
                {
                    // An army that has fielded every troop fields no more.
                    if (Drafted(army, placed, fielded) is not { } own)
                        continue;
                    (placed.TroopId, placed.UnitId, placed.UnitLv, placed.UnitStar, placed.UnitCount) = (
                        own.troopId,
                        own.unitId,
                        own.level,
                        own.star,
                        Conf.GetInstance().UnitAttribute.Find(own.unitId, own.level)!.TroopCount
                    );
                }
                battle.Tasks.PostTaskLogicTeamCreate(placed);
            }
        }
        battle.Step();
        if (routed)
            foreach (var team in battle.Teams.TeamsOf(ArmySide.Player).Where(team => team.unitAttributeItem.Speed > 0))
                battle.Tasks.PostTaskLogicTeamLaunch(
                    team.GetId(),
                    [team.GetPosition() + new Vector2(0, north * 40), team.GetPosition() + new Vector2(0, north * 80)],
                    Team.NoTeam
                );

        int retreatAt = random.Next(4) == 0 ? random.Next(100, 600) : int.MaxValue;
        AttackVerdict? verdict = null;
        while (verdict is null)
        {
            if (battle.Tick % TicksPerSecond == 0)
                Armies.Advance(battle);
            battle.Step();
            verdict =
                judge.Verdict
                ?? (
                    battle.Tick >= BattleSeconds * TicksPerSecond ? AttackVerdict.OnTime(judge.StarsNow)
                    : battle.Tick >= retreatAt ? AttackVerdict.Defeat
                    : null
                );
        }
        battle.Tasks.PostTaskLogicGameEnd();
        Assert.True(battle.RunUntil(() => judge.EndTick >= 0, seconds: 2));
        return (verdict.Value, battle.Game.GetRecordSave()!, judge.Course);
    }

    /// <summary>Facing the other side, which stands across the middle of the field.</summary>
    static Team.CreateInfo Placed(Troop troop, int level, int side, float x, float y)
    {
        var info = TestBattle.Describe(troop, side, new(x, troop is Troop.Fighter or Troop.Bomber ? y * 2.8f : y));
        info.UnitLv = level;
        info.CreateDirection = new(0, -float.Sign(y));
        return info;
    }
}
