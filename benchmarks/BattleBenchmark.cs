using System.Diagnostics;
using System.Runtime;
using Engine.Maths;
using Support.Simulation;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Units;
using ZRGame.Simulation.Units.Collisions;

namespace Benchmarks;

/// <summary>The cost of a tick with two armies in contact: driving, firing, dying and being made up to strength.</summary>
sealed class BattleBenchmark : Benchmark
{
    /// <summary>Rounds with every size.</summary>
    const int Rounds = 3;
    internal const int ApproachTicks = 80;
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

    /// <summary>
    /// The fields side by side on which 1,600 units fight where the field grows with the army: each 450 wide and deep, as
    /// the one field of the 400, with its terrain, and 400 units made up on it as the 400 are on theirs, with the same
    /// draws, across 340 by 100 on either side of its middle. Teams that cross into a neighbouring field stay in the fight
    /// there, and those made up on a field count towards its strength wherever they go.
    /// </summary>
    const int Fronts = TestMaps.Fronts;

    /// <summary>How often the armies' spread is measured, in ticks.</summary>
    const int SpreadPeriod = 10;

    /// <param name="Pairs">Pairs of units touching, on average over the measured ticks.</param>
    /// <param name="CollectionsInTicks">Garbage collections of any generation that ran inside a measured tick.</param>
    /// <param name="CollectionsBetweenTicks">Those that ran between measured ticks, while the host had the thread.</param>
    /// <param name="FullCollections">Collections of the oldest generation, inside ticks or between them.</param>
    /// <param name="MaxMsWithoutCollection">The slowest tick in which no collection ran.</param>
    /// <param name="MaxProcessorMs">
    /// The slowest tick in the processor time of the thread that runs it, which a collection in the tick adds to, as it
    /// runs on that thread, and a busy machine taking the processor away does not.
    /// </param>
    /// <param name="MeanProcessorMs">The mean tick in the processor time of the thread that runs it.</param>
    /// <param name="LongestPauseBetweenTicksMs">The longest time that collections held the threads between two ticks.</param>
    /// <param name="Spread">How widely the armies stand over the measured ticks.</param>
    /// <param name="StartSpread">How widely they stand at the first measured tick, as the lines meet.</param>
    internal sealed record Result(
        double MeanMs,
        double P99Ms,
        double MaxMs,
        double BytesPerTick,
        double Pairs,
        int CollectionsInTicks,
        int CollectionsBetweenTicks,
        int FullCollections,
        double MaxMsWithoutCollection,
        double MaxProcessorMs,
        double MeanProcessorMs,
        double LongestPauseBetweenTicksMs,
        Spread Spread,
        Spread StartSpread
    );

    /// <summary>The room that each unit of a side has, averaged over the two sides and, on several fields, over those.</summary>
    /// <param name="WidthPerUnit">The width across which the middle nine tenths of a side's units stand, for each unit.</param>
    /// <param name="AreaPerUnit">That width by the depth of the same nine tenths, for each unit.</param>
    internal readonly record struct Spread(double WidthPerUnit, double AreaPerUnit)
    {
        public static Spread operator +(Spread a, Spread b) =>
            new(a.WidthPerUnit + b.WidthPerUnit, a.AreaPerUnit + b.AreaPerUnit);

        public static Spread operator /(Spread a, double divisor) =>
            new(a.WidthPerUnit / divisor, a.AreaPerUnit / divisor);
    }

    /// <summary>One round's fights, each on a field of its own size; the other sizes only in the first rounds.</summary>
    /// <param name="MediumCompiled">Methods that the runtime compiled while the round's 400 fought.</param>
    /// <param name="OnFrontsCompiled">Those that it compiled while the 1,600 on four fields fought.</param>
    sealed record Round(
        Result Medium,
        Result LargeOnFronts,
        Result? Small,
        Result? Large,
        Result? Huge,
        long MediumCompiled,
        long OnFrontsCompiled
    );

    /// <summary>
    /// Rounds of the 400 beside the 1,600 on four fields, whose ratio moves most from run to run; the other sizes fight
    /// in the first <see cref="Rounds"/> of them.
    /// </summary>
    const int PairRounds = 5;

    /// <summary>Fights of each of the pair before anything is measured, taking turns.</summary>
    internal const int WarmUpPairs = 2;

    /// <summary>Fights of the 400 in each round, half before the four fields and half after them.</summary>
    const int MediumFightsInPair = 4;

    public override string Name => "battle";

    public override void Run()
    {
        // Both of the pair run as often before the first round, so that the runtime has compiled the hot paths for good
        // with what each of them does.
        for (var pair = 0; pair < WarmUpPairs; pair++)
        {
            Fight(400);
            Fight(1600, fronts: Fronts);
        }

        var (brought, before) = (TickCollector.Brought, GC.CollectionCount(0));
        var rounds = Enumerable.Range(0, PairRounds).Select(MeasureRound).ToList();
        var full = rounds.Take(Rounds).ToList();
        double Each(Func<Round, double> figure) => Median(full.Select(figure));
        double Slowest(Func<Round, double> figure) => full.Max(figure);
        double All(Func<Round, double> figure) => full.Sum(figure);
        double EachPair(Func<Round, double> figure) => Median(rounds.Select(figure));

        Report("tick_mean_ms_400", EachPair(round => round.Medium.MeanMs));
        Report("tick_p99_ms_400", Each(round => round.Medium.P99Ms));
        Report("growth_100_to_400", Each(round => round.Medium.MeanMs / round.Small!.MeanMs));
        Report("tick_mean_ms_1600", Each(round => round.Large!.MeanMs));
        Report("tick_p99_ms_1600", Each(round => round.Large!.P99Ms));
        // The slowest tick of every round, whatever it holds: a collection inside a tick shows here.
        Report("tick_max_ms_1600", Slowest(round => round.Large!.MaxMs));
        Report("tick_max_ms_1600_without_collection", Slowest(round => round.Large!.MaxMsWithoutCollection));
        Report("tick_max_processor_ms_1600", Slowest(round => round.Large!.MaxProcessorMs));
        Report("collections_in_ticks_1600", All(round => round.Large!.CollectionsInTicks));
        Report("collections_between_ticks_1600", All(round => round.Large!.CollectionsBetweenTicks));
        Report("pause_ms_between_ticks_1600", Slowest(round => round.Large!.LongestPauseBetweenTicksMs));
        // Over all rounds, the approaches and the host's own work included.
        Report("collections", GC.CollectionCount(0) - before);
        Report("collections_brought_between_ticks", TickCollector.Brought - brought);

        // On the one field four times the units touch far more than four times as often. Where the field grows with
        // the army, the 1,600 fight on four fields side by side, each the 400's field with as many units as the 400.
        Report("growth_400_to_1600", Each(round => round.Large!.MeanMs / round.Medium.MeanMs));
        Report("tick_mean_ms_1600_same_density", EachPair(round => round.LargeOnFronts.MeanMs));
        // The median of the rounds, each the ratio of two fights run one right after the other, and the spread of them.
        var growth = rounds.Select(round => round.LargeOnFronts.MeanMs / round.Medium.MeanMs).ToList();
        Report("growth_400_to_1600_same_density", Median(growth));
        Report("growth_400_to_1600_same_density_least", growth.Min());
        Report("growth_400_to_1600_same_density_most", growth.Max());
        // The same in the ticking thread's processor time, which a busy machine taking the processor away leaves out.
        Report(
            "growth_400_to_1600_same_density_processor",
            EachPair(round => round.LargeOnFronts.MeanProcessorMs / round.Medium.MeanProcessorMs)
        );
        // What the runtime still compiled while the pair fought: a fight that runs code not yet optimised is slowed.
        Report("methods_compiled_in_pairs_400", rounds.Sum(round => round.MediumCompiled));
        Report("methods_compiled_in_pairs_1600_same_density", rounds.Sum(round => round.OnFrontsCompiled));
        Report("pairs_400", Each(round => round.Medium.Pairs));
        Report("pairs_1600", Each(round => round.Large!.Pairs));
        Report("pairs_1600_same_density", Each(round => round.LargeOnFronts.Pairs));
        Report("pairs_per_unit_400", Each(round => round.Medium.Pairs / 400));
        Report("pairs_per_unit_1600", Each(round => round.Large!.Pairs / 1600));
        Report("pairs_per_unit_1600_same_density", Each(round => round.LargeOnFronts.Pairs / 1600));
        Report("width_per_unit_start_400", Each(round => round.Medium.StartSpread.WidthPerUnit));
        Report("width_per_unit_start_1600_same_density", Each(round => round.LargeOnFronts.StartSpread.WidthPerUnit));
        Report("width_per_unit_400", Each(round => round.Medium.Spread.WidthPerUnit));
        Report("width_per_unit_1600_same_density", Each(round => round.LargeOnFronts.Spread.WidthPerUnit));
        Report("area_per_unit_start_400", Each(round => round.Medium.StartSpread.AreaPerUnit));
        Report("area_per_unit_start_1600_same_density", Each(round => round.LargeOnFronts.StartSpread.AreaPerUnit));
        Report("area_per_unit_400", Each(round => round.Medium.Spread.AreaPerUnit));
        Report("area_per_unit_1600_same_density", Each(round => round.LargeOnFronts.Spread.AreaPerUnit));
        Report("area_per_unit_1600", Each(round => round.Large!.Spread.AreaPerUnit));
        // The cost of a tick for each touching pair, on the one field.
        Report(
            "growth_400_to_1600_per_pair",
            Each(round => round.Large!.MeanMs / round.Large!.Pairs / (round.Medium.MeanMs / round.Medium.Pairs))
        );

        Report("tick_mean_ms_3200", Each(round => round.Huge!.MeanMs));
        Report("tick_p99_ms_3200", Each(round => round.Huge!.P99Ms));
        Report("tick_max_ms_3200", Slowest(round => round.Huge!.MaxMs));
        Report("collections_in_ticks_3200", All(round => round.Huge!.CollectionsInTicks));
        Report("full_collections_3200", Slowest(round => round.Huge!.FullCollections));
        Report("bytes_per_tick_400", Each(round => round.Medium.BytesPerTick));
        Report("bytes_per_tick_1600", Each(round => round.Large!.BytesPerTick));
        Report("bytes_per_tick_3200", Each(round => round.Huge!.BytesPerTick));
    }

    /// <summary>
    /// The pair within the same stretch of the machine's load, which moves the speed of a tick by a third from one second
    /// to the next: the 400, whose fight is a quarter as long, as often before the four fields as after them, and as
    /// long as they in all. Its mean is that of all its ticks.
    /// </summary>
    Round MeasureRound(int round)
    {
        var small = round < Rounds ? Fight(100) : null;
        var compiled = JitInfo.GetCompiledMethodCount();
        var before = Enumerable.Range(0, MediumFightsInPair / 2).Select(_ => Fight(400)).ToList();
        var beforeCompiled = JitInfo.GetCompiledMethodCount() - compiled;
        compiled = JitInfo.GetCompiledMethodCount();
        var onFronts = Fight(1600, fronts: Fronts);
        var onFrontsCompiled = JitInfo.GetCompiledMethodCount() - compiled;
        compiled = JitInfo.GetCompiledMethodCount();
        var after = Enumerable.Range(0, MediumFightsInPair / 2).Select(_ => Fight(400)).ToList();
        var afterCompiled = JitInfo.GetCompiledMethodCount() - compiled;
        var large = round < Rounds ? Fight(1600) : null;
        var huge = round < Rounds ? Fight(3200) : null;
        List<Result> medium = [.. before, .. after];
        return new Round(
            Pooled(medium),
            onFronts,
            small,
            large,
            huge,
            beforeCompiled + afterCompiled,
            onFrontsCompiled
        );
    }

    /// <summary>Fights of the same size as one: the mean of all their ticks, and the rest as the first of them has it.</summary>
    static Result Pooled(List<Result> fights) =>
        fights[0] with
        {
            MeanMs = fights.Average(fight => fight.MeanMs),
            MeanProcessorMs = fights.Average(fight => fight.MeanProcessorMs),
        };

    /// <summary>Fights with so many units; each tick is measured, and then shown to the observer, if any.</summary>
    /// <param name="fronts">1 for the one field; else <see cref="Fronts"/>, for that many fields side by side.</param>
    /// <param name="ticking">Told true just before each measured or approaching tick, and false just after it.</param>
    internal static Result Fight(
        int units,
        Action<TestBattle, int>? observe = null,
        Action<bool>? ticking = null,
        int measuredTicks = MeasuredTicks,
        int fronts = 1
    )
    {
        if (fronts is not (1 or Fronts))
            throw new ArgumentOutOfRangeException(nameof(fronts), fronts, $"A fight has 1 or {Fronts} fields");
        using var battle = new TestBattle(
            fronts == 1 ? TestMaps.Rough : TestMaps.RoughFronts,
            Toughen,
            beforeStart: game => game.Field = new FieldLayout { Border = Widen(game.Field.Border, fronts) }
        );
        // Each field draws its armies as the one field does.
        var randoms = Enumerable.Range(0, fronts).Select(_ => new Random(1)).ToArray();

        var times = new List<double>(measuredTicks);
        long bytes = 0,
            pairs = 0;
        int inTicks = 0,
            betweenTicks = 0,
            fullCollections = 0;
        double withoutCollection = 0,
            mostProcessor = 0,
            totalProcessor = 0,
            longestPause = 0;
        Spread spread = default,
            startSpread = default;
        var spreadSamples = 0;
        var (afterTick, pausedAfterTick) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        for (var tick = -ApproachTicks; tick < measuredTicks; tick++)
        {
            for (var front = 0; front < fronts; front++)
            {
                Reinforce(battle, ArmySide.Player, units / 2 / fronts, randoms[front], fronts, front);
                Reinforce(battle, ArmySide.Enemy, units / 2 / fronts, randoms[front], fronts, front);
            }
            if (tick % TicksBetweenOrders == 0)
                Armies.Advance(battle);
            battle.Game.LateUpdate();
            var (allocated, collected, full) = (
                GC.GetAllocatedBytesForCurrentThread(),
                GC.CollectionCount(0),
                GC.CollectionCount(2)
            );
            var paused = GC.GetTotalPauseDuration();
            var processor = ProcessorClock.ThreadMilliseconds();
            ticking?.Invoke(true);
            var start = Stopwatch.GetTimestamp();
            battle.Game.Step();
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            ticking?.Invoke(false);
            processor = ProcessorClock.ThreadMilliseconds() - processor;
            var (afterThisTick, pausedAfterThisTick) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
            if (tick >= 0)
            {
                times.Add(time);
                // A collection of any generation includes one of the first.
                var ran = GC.CollectionCount(0) - collected;
                inTicks += ran;
                if (ran == 0)
                    withoutCollection = Math.Max(withoutCollection, time);
                mostProcessor = Math.Max(mostProcessor, processor);
                totalProcessor += processor;
                if (collected != afterTick && tick > 0)
                {
                    betweenTicks += collected - afterTick;
                    longestPause = Math.Max(longestPause, (paused - pausedAfterTick).TotalMilliseconds);
                }
                fullCollections += GC.CollectionCount(2) - full;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                pairs += CollideManager.GetInstance().TouchingUnitPairs;
                if (tick % SpreadPeriod == 0)
                {
                    var now = MeasureSpread(fronts);
                    if (tick == 0)
                        startSpread = now;
                    spread += now;
                    spreadSamples++;
                }
            }
            observe?.Invoke(battle, tick);
            battle.Game.Update();
            (afterTick, pausedAfterTick) = (afterThisTick, pausedAfterThisTick);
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
            inTicks,
            betweenTicks,
            fullCollections,
            withoutCollection,
            mostProcessor,
            totalProcessor / measuredTicks,
            longestPause,
            spread / spreadSamples,
            startSpread
        );
    }

    static void Toughen(TestTables tables)
    {
        foreach (var troop in Mix.Distinct())
            tables[troop].Attributes.HP *= 3;
    }

    static Rect Widen(Rect rect, int fronts) => new(rect.X * fronts, rect.Y, rect.Width * fronts, rect.Height);

    /// <summary>The middle of a field, from 0 in the west; 0 for the one field.</summary>
    static float FrontCentre(int fronts, int front) => (front - (fronts - 1) / 2f) * TestMaps.FrontWidth;

    static int FrontOf(float x, int fronts) => (int)MathF.Floor(x / TestMaps.FrontWidth + fronts / 2f);

    /// <summary>On several fields, the mean of each field's spread, each of the units that stand on it now.</summary>
    static Spread MeasureSpread(int fronts)
    {
        var spread = default(Spread);
        foreach (var side in (int[])[ArmySide.Player, ArmySide.Enemy])
            for (var front = 0; front < fronts; front++)
            {
                var units = UnitManager
                    .GetInstance()
                    .GetAllUnits()
                    .Values.Where(unit => unit.GetArmySide() == side && !unit.IsDeath())
                    .Select(unit => unit.GetPosition())
                    .Where(at => fronts == 1 || Math.Clamp(FrontOf(at.X, fronts), 0, fronts - 1) == front)
                    .ToList();
                var width = MiddleNineTenths(units.Select(at => at.X));
                var depth = MiddleNineTenths(units.Select(at => at.Y));
                spread += new Spread(width / units.Count, width * depth / units.Count);
            }
        return spread / (2 * fronts);
    }

    static float MiddleNineTenths(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted[sorted.Length * 19 / 20] - sorted[sorted.Length / 20];
    }

    /// <summary>Makes up the side's teams that were made on the field to its strength.</summary>
    static void Reinforce(TestBattle battle, int side, int strength, Random random, int fronts, int front)
    {
        var centre = FrontCentre(fronts, front);
        var missing =
            strength
            - battle
                .Teams.TeamsOf(side)
                .Where(team => fronts == 1 || FrontOf(team.GetCreateInfo().CreatePosition.X, fronts) == front)
                .Sum(team => team.GetUnit().Length);
        while (missing > 0)
        {
            var position = new Vector2(
                random.Next(-170, 170) + centre,
                random.Next(70, 170) * (side == ArmySide.Player ? -1 : 1)
            );
            var info = TestBattle.Describe(Mix[random.Next(Mix.Length)], side, position);
            info.UnitStar = random.Next(3);
            missing -= info.UnitCount;
            battle.Tasks.PostTaskLogicTeamCreate(info);
        }
    }
}
