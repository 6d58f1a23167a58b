using System.Diagnostics;
using Support.Simulation;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Units.Collisions;

namespace Benchmarks;

/// <summary>The cost of a tick with two armies in contact: driving, firing, dying and being made up to strength.</summary>
sealed class BattleBenchmark : Benchmark
{
    const int Rounds = 3;
    const int ApproachTicks = 80;
    const int MeasuredTicks = 1200;
    const int TicksBetweenOrders = 40;

    static readonly Troop[] Mix =
    [
        Troop.Rifles,
        Troop.Tank,
        Troop.AntiTankRifles,
        Troop.ArmouredCar,
        Troop.Rifles,
        Troop.AssaultGun,
        Troop.Tank,
        Troop.Howitzer,
    ];

    /// <param name="Pairs">Pairs of units touching, on average over the measured ticks.</param>
    /// <param name="Collections">Garbage collections of any generation during the measured ticks.</param>
    /// <param name="MaxMsWithoutCollection">The slowest tick in which no collection ran.</param>
    internal sealed record Result(
        double MeanMs,
        double P99Ms,
        double MaxMs,
        double BytesPerTick,
        double Pairs,
        int Collections,
        double MaxMsWithoutCollection
    );

    public override string Name => "battle";

    public override void Run()
    {
        // Long enough for the runtime to have compiled the hot paths for good.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 3; )
            Fight(400);

        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Small: Fight(100), Medium: Fight(400), Large: Fight(1600), Huge: Fight(3200)))
            .ToList();
        Report("tick_mean_ms_400", Median(rounds.Select(round => round.Medium.MeanMs)));
        Report("tick_p99_ms_400", Median(rounds.Select(round => round.Medium.P99Ms)));
        Report("growth_100_to_400", Median(rounds.Select(round => round.Medium.MeanMs / round.Small.MeanMs)));
        Report("tick_mean_ms_1600", Median(rounds.Select(round => round.Large.MeanMs)));
        Report("tick_p99_ms_1600", Median(rounds.Select(round => round.Large.P99Ms)));
        Report("tick_max_ms_1600", Median(rounds.Select(round => round.Large.MaxMs)));
        // What the slowest tick is made of: the ticks with a collection, and the rest.
        Report("collections_1600", Median(rounds.Select(round => (double)round.Large.Collections)));
        Report(
            "tick_max_ms_1600_without_collection",
            Median(rounds.Select(round => round.Large.MaxMsWithoutCollection))
        );
        Report("growth_400_to_1600", Median(rounds.Select(round => round.Large.MeanMs / round.Medium.MeanMs)));

        // Four times the units on the same field touch far more than four times as often; this is the growth of the
        // cost of each touching pair.
        Report("pairs_400", Median(rounds.Select(round => round.Medium.Pairs)));
        Report("pairs_1600", Median(rounds.Select(round => round.Large.Pairs)));
        Report(
            "growth_400_to_1600_per_pair",
            Median(
                rounds.Select(round =>
                    round.Large.MeanMs / round.Large.Pairs / (round.Medium.MeanMs / round.Medium.Pairs)
                )
            )
        );
        Report("tick_mean_ms_3200", Median(rounds.Select(round => round.Huge.MeanMs)));
        Report("tick_p99_ms_3200", Median(rounds.Select(round => round.Huge.P99Ms)));
        Report("bytes_per_tick_400", Median(rounds.Select(round => round.Medium.BytesPerTick)));
        Report("bytes_per_tick_1600", Median(rounds.Select(round => round.Large.BytesPerTick)));
    }

    /// <summary>Fights with so many units; each tick is measured, and then shown to the observer, if any.</summary>
    internal static Result Fight(int units, Action<TestBattle, int>? observe = null, int measuredTicks = MeasuredTicks)
    {
        using var battle = new TestBattle(TestMaps.Rough, Toughen);
        var random = new Random(1);

        var times = new List<double>(measuredTicks);
        long bytes = 0,
            pairs = 0;
        var collections = 0;
        double withoutCollection = 0;
        for (var tick = -ApproachTicks; tick < measuredTicks; tick++)
        {
            Reinforce(battle, ArmySide.Player, units / 2, random);
            Reinforce(battle, ArmySide.Enemy, units / 2, random);
            if (tick % TicksBetweenOrders == 0)
                Armies.Advance(battle);
            battle.Game.LateUpdate();
            var (allocated, collected) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
            var start = Stopwatch.GetTimestamp();
            battle.Game.Step();
            if (tick >= 0)
            {
                var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                times.Add(time);
                // A collection of any generation includes one of the first.
                var ran = GC.CollectionCount(0) - collected;
                collections += ran;
                if (ran == 0)
                    withoutCollection = Math.Max(withoutCollection, time);
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                pairs += CollideManager.GetInstance().TouchingUnitPairs;
            }
            observe?.Invoke(battle, tick);
            battle.Game.Update();
        }

        if (battle.Errors.Count > 0)
            throw new InvalidOperationException(battle.Errors[0]);
        times.Sort();
        return new Result(
            times.Average(),
            times[times.Count * 99 / 100],
            times[^1],
            (double)bytes / measuredTicks,
            (double)pairs / measuredTicks,
            collections,
            withoutCollection
        );
    }

    static void Toughen(TestTables tables)
    {
        foreach (var troop in Mix.Distinct())
            tables[troop].Attributes.HP *= 3;
    }

    static void Reinforce(TestBattle battle, int side, int strength, Random random)
    {
        var missing = strength - battle.Teams.TeamsOf(side).Sum(team => team.GetUnit().Length);
        while (missing > 0)
        {
            var position = new Vector2(
                random.Next(-170, 170),
                random.Next(70, 170) * (side == ArmySide.Player ? -1 : 1)
            );
            var info = TestBattle.Describe(Mix[random.Next(Mix.Length)], side, position);
            info.UnitStar = random.Next(3);
            missing -= info.UnitCount;
            battle.Tasks.PostTaskLogicTeamCreate(info);
        }
    }
}
