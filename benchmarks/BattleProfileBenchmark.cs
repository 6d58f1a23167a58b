using System.Runtime;
using Support.Simulation;

namespace Benchmarks;

/// <summary>
/// Fights of one size only, for a sampling profiler to compare the 400 on its field with the 1,600 on four: the
/// warm-up fights, then as many unit ticks of each, with the mean tick of those measured.
/// </summary>
sealed class BattleProfileBenchmark(int units, int fronts) : Benchmark
{
    /// <summary>Unit ticks measured, so that either size gives the profiler as many samples.</summary>
    const int UnitTicks = 400 * 1200 * 16;

    public BattleProfileBenchmark()
        : this(0, 0) { }

    public override string Name => "battle_profile";

    public override void Run()
    {
        foreach (var (size, fields) in units > 0 ? [(units, fronts)] : Sizes())
            new BattleProfileBenchmark(size, fields).Profile();
    }

    /// <summary>From the environment, as the runner takes names only: 400 on one field unless told otherwise.</summary>
    static (int, int)[] Sizes() =>
        Environment.GetEnvironmentVariable("PROFILE_UNITS") is "1600" ? [(1600, TestMaps.Fronts)] : [(400, 1)];

    /// <summary>
    /// Fights of 400 units' worth before anything is measured: as many unit ticks as the battle benchmark's warm-up gives
    /// its pair together. The runtime puts off its optimised builds for as long as it still compiles methods new to it,
    /// which the rarer turns of a fight bring up for the first ten or so fights of 400, the third of them still twice as
    /// slow as the later ones; the 1,600 on four fields settle within three.
    /// </summary>
    const int WarmUpMediumFights = BattleBenchmark.WarmUpPairs * (400 + 1600) / 400;

    /// <summary>
    /// For a cache simulation, which runs too slowly for the warm-up: one fight of so many measured ticks and nothing
    /// else, whose counts less those of a shorter one are what the ticks between the two lengths cost.
    /// </summary>
    static int? SimulatedTicks =>
        int.TryParse(Environment.GetEnvironmentVariable("PROFILE_TICKS"), out int ticks) ? ticks : null;

    void Profile()
    {
        if (SimulatedTicks is { } ticks)
        {
            Report(
                $"profile_tick_mean_ms_{units}",
                BattleBenchmark.Fight(units, measuredTicks: ticks, fronts: fronts).MeanMs
            );
            return;
        }
        for (var fight = 0; fight < (WarmUpMediumFights * 400 + units - 1) / units; fight++)
            BattleBenchmark.Fight(units, fronts: fronts);
        var fights = UnitTicks / units / 1200;
        var compiled = JitInfo.GetCompiledMethodCount();
        var mean = Enumerable.Range(0, fights).Average(_ => BattleBenchmark.Fight(units, fronts: fronts).MeanMs);
        Report($"profile_tick_mean_ms_{units}", mean);
        // What the runtime still compiles while the fights are measured, to tell whether the warm-up was long enough.
        Report($"profile_methods_compiled_{units}", JitInfo.GetCompiledMethodCount() - compiled);
    }
}
