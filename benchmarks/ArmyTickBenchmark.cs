using System.Diagnostics;
using Server.Battles;
using Support.Simulation;
using ZRData.Tables;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Benchmarks;

/// <summary>
/// The tick in which a battle's armies are made: 1,600 teams of riflemen, five men each, against a few troops that
/// defend, all made in one tick as a report's record makes them. What that tick allocates, whether a collection falls
/// inside it, and how long it takes; then the same record replayed as the server replays a report.
/// </summary>
sealed class ArmyTickBenchmark : Benchmark
{
    const int Riflemen = 1600;
    const int Battles = 8;
    const int Replays = 6;

    /// <summary>Ticks after the armies are made in each battle, in which nothing new is made.</summary>
    const int TicksAfter = 40;

    /// <summary>Seconds that a replayed battle lasts: long enough for its armies to stand, short enough to replay often.</summary>
    const int ReplaySeconds = 5;

    public override string Name => "army_tick";

    public override void Run()
    {
        // The first battle compiles the code of making teams; it is not measured. It also begins the warming of the
        // battle's code on a thread of its own, which the server's replayer does before its first battle: under load
        // the warming was still reading the battle's types during the measured ticks, and its allocations beside a
        // tick's 12.9 MB ended the tick's region without collections in one battle of 8 in a quarter of the runs.
        MakeArmies(listener: null);
        if (!CodeWarmer.AwaitWarming(TimeSpan.FromMinutes(2)))
            throw new InvalidOperationException("The battle code's warming did not end.");
        using var listener = new BattleAllocationBenchmark.AllocationListener(
            OperatingSystem.IsLinux() ? BattleAllocationBenchmark.ThreadId() : 0
        )
        {
            Measuring = true,
        };
        var battles = Enumerable.Range(0, Battles).Select(_ => MakeArmies(listener)).ToList();
        Report("army_tick_bytes", Median(battles.Select(battle => (double)battle.Bytes)));
        Report("army_tick_bytes_per_team", Median(battles.Select(battle => (double)battle.Bytes / Riflemen)));
        Report("army_tick_ms", Median(battles.Select(battle => battle.Milliseconds)));
        Report("army_tick_ms_most", battles.Max(battle => battle.Milliseconds));
        Report("army_ticks_holding_a_collection", battles.Count(battle => battle.Collections > 0));
        Report("army_tick_after_ms_most", battles.Max(battle => battle.SlowestAfter));
        Report("army_room_ms_most", battles.Max(battle => battle.RoomMilliseconds));
        var samples = listener.Take();
        var total = Math.Max(1, samples.Values.Sum());
        Report("army_tick_samples", total);
        foreach (var (type, count) in samples.OrderByDescending(sample => sample.Value).Take(30))
            Console.WriteLine($"{100.0 * count / total, 6:0.0}% {type}");
        ReportReplays();
    }

    /// <param name="RoomMilliseconds">What the collection brought on before the tick took.</param>
    sealed record Made(long Bytes, int Collections, double Milliseconds, double SlowestAfter, double RoomMilliseconds);

    static void Deploy(TestBattle battle)
    {
        foreach (
            var (troop, x) in (ReadOnlySpan<(Troop, int)>)
                [(Troop.Tank, -60), (Troop.Howitzer, 0), (Troop.AntiTankRifles, 60)]
        )
            battle.Tasks.PostTaskLogicTeamCreate(Placed(troop, ArmySide.Enemy, x, 200));
        for (int n = 0; n < Riflemen; n++)
            battle.Tasks.PostTaskLogicTeamCreate(
                Placed(Troop.Rifles, ArmySide.Player, n % 8 * 30 - 120, -200 - n / 8 * 30)
            );
    }

    static Team.CreateInfo Placed(Troop troop, int side, float x, float y)
    {
        var info = TestBattle.Describe(troop, side, new(x, y));
        info.CreateDirection = new(0, -float.Sign(y));
        return info;
    }

    static Made MakeArmies(BattleAllocationBenchmark.AllocationListener? listener)
    {
        using var battle = new TestBattle();
        Deploy(battle);
        // As the server's replayer does before the tick that makes a record's armies.
        double room = Time(() => TickCollector.BeforeTeamsMade(Riflemen + 3));
        battle.Game.LateUpdate();
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        listener?.Ticking(true);
        var start = Stopwatch.GetTimestamp();
        battle.Game.Step();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        listener?.Ticking(false);
        TickCollector.AfterTeamsMade();
        var made = new Made(
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            GC.CollectionCount(0) - collections,
            time,
            0,
            room
        );
        if (battle.Teams.GetTeams().Count != Riflemen + 3)
            throw new InvalidOperationException(
                $"{battle.Teams.GetTeams().Count} teams made: {string.Join("; ", battle.Errors)}"
            );
        battle.Game.Update();
        double slowest = 0;
        for (int tick = 0; tick < TicksAfter; tick++)
        {
            battle.Game.LateUpdate();
            slowest = Math.Max(slowest, Time(() => battle.Game.Step()));
            battle.Game.Update();
        }
        return made with { SlowestAfter = slowest };
    }

    /// <summary>The record replayed by the server's replayer, one thread, as often: what each replay's ticks met.</summary>
    static void ReportReplays()
    {
        var army = new Support.Simulation.TestTables();
        army.Builder.SetGlobal("BattleTime", ReplaySeconds);
        army.Builder.Add(new ShelterTaskItem { ["ShelterTaskId"] = 1, Map = TestMaps.Plain });
        army.Install();
        byte[] record;
        using (var battle = new TestBattle(afterStart: game => game.EnableRecord()))
        {
            Deploy(battle);
            battle.Step(8);
            record = battle.Game.GetRecordSave()!;
        }
        using var verifier = new ReplayVerifier(
            new BattleFiles(army.Builder.ToPack(), TestMaps.Read),
            workers: 1,
            TimeSpan.FromMinutes(5),
            maxWaiting: Replays
        );
        verifier.Warm.GetAwaiter().GetResult();
        var figures = new List<ReplayTickFigures>();
        for (int n = 0; n < Replays; n++)
        {
            var outcome = verifier.ReplayAsync(record, "").GetAwaiter().GetResult();
            if (outcome?.Ticks is not { } ticks)
                throw new InvalidOperationException("A replay came to nothing.");
            Console.WriteLine($"replay {n}: {ticks}");
            figures.Add(ticks);
        }
        Report("replay_kb_allocated", Median(figures.Select(ticks => ticks.Allocated / 1024.0)));
        Report("replays_with_a_tick_holding_a_collection", figures.Count(ticks => ticks.Held > 0));
        Report("replay_slowest_tick_ms_least", figures.Min(ticks => ticks.SlowestMilliseconds));
        Report("replay_slowest_tick_ms_most", figures.Max(ticks => ticks.SlowestMilliseconds));
    }
}
