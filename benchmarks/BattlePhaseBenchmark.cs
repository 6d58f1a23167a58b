using System.Diagnostics;
using Support.Simulation;
using ZRGame.Simulation.Kernel;

namespace Benchmarks;

/// <summary>
/// Where the tick's time goes, part by part, for the 400 on their field and the 1,600 on four fields, taking turns as
/// the battle benchmark's pair does: a part whose time a unit grows by much more than the whole does with the 1,600
/// is doing work by the field's size or by the whole army.
/// </summary>
sealed class BattlePhaseBenchmark : Benchmark
{
    const int Rounds = 5;

    public override string Name => "battle_phases";

    public override void Run()
    {
        for (var pair = 0; pair < BattleBenchmark.WarmUpPairs; pair++)
        {
            BattleBenchmark.Fight(400);
            BattleBenchmark.Fight(1600, fronts: TestMaps.Fronts);
        }

        var (medium, onFronts) = (new PhaseClock(), new PhaseClock());
        var before = TimeManager.Observer;
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                // As many unit ticks of each, the 400 as often before the four fields as after them.
                Measure(medium, 400, 1);
                Measure(medium, 400, 1);
                Measure(onFronts, 1600, TestMaps.Fronts);
                Measure(medium, 400, 1);
                Measure(medium, 400, 1);
            }
        }
        finally
        {
            TimeManager.Observer = before;
        }

        foreach (var phase in Enum.GetValues<TickPhase>())
        {
            var name = PhaseName(phase);
            Report($"phase_ns_per_unit_tick_400_{name}", medium.NanosecondsPerUnitTick(phase));
            Report($"phase_ns_per_unit_tick_1600_same_density_{name}", onFronts.NanosecondsPerUnitTick(phase));
        }
        Report("phase_ns_per_unit_tick_400", medium.NanosecondsPerUnitTick());
        Report("phase_ns_per_unit_tick_1600_same_density", onFronts.NanosecondsPerUnitTick());
        // Four times the 1,600's over the 400's, as the battle benchmark's growth is made.
        Report(
            "phase_growth_400_to_1600_same_density",
            4 * onFronts.NanosecondsPerUnitTick() / medium.NanosecondsPerUnitTick()
        );
    }

    const int MeasuredTicks = 1200;

    static void Measure(PhaseClock clock, int units, int fronts)
    {
        // The fight tells of its approach's ticks too, which come first.
        var ticks = 0;
        TimeManager.Observer = clock;
        BattleBenchmark.Fight(
            units,
            ticking: on => clock.Measuring = on && ++ticks > BattleBenchmark.ApproachTicks,
            measuredTicks: MeasuredTicks,
            fronts: fronts
        );
        TimeManager.Observer = null;
        clock.CountUnitTicks(units * MeasuredTicks);
    }

    /// <summary>In lower case with underscores, as the figures' names are.</summary>
    static string PhaseName(TickPhase phase) =>
        string.Concat(
            phase
                .ToString()
                .Select(
                    (c, i) => char.IsUpper(c) && i > 0 ? $"_{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"
                )
        );

    /// <summary>The time from the end of one part of a tick to the end of the next, added up part by part.</summary>
    sealed class PhaseClock : ITickObserver
    {
        readonly long[] totals = new long[Enum.GetValues<TickPhase>().Length];
        long last;
        double unitTicks;

        /// <summary>Whether the tick that runs now is one that the fight measures.</summary>
        public bool Measuring { get; set; }

        /// <summary>Adds a fight's measured ticks, each as many unit ticks as the army's strength.</summary>
        public void CountUnitTicks(int count) => unitTicks += count;

        public void Began() => last = Stopwatch.GetTimestamp();

        public void Ended(int tick) { }

        public void PhaseEnded(TickPhase phase)
        {
            var now = Stopwatch.GetTimestamp();
            if (Measuring)
                totals[(int)phase] += now - last;
            last = now;
        }

        public double NanosecondsPerUnitTick(TickPhase phase) => Nanoseconds(totals[(int)phase]);

        public double NanosecondsPerUnitTick() => Nanoseconds(totals.Sum());

        double Nanoseconds(long timestamps) => timestamps * 1e9 / Stopwatch.Frequency / unitTicks;
    }
}
