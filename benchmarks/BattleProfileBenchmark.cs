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

    void Profile()
    {
        for (var fight = 0; fight < 2; fight++)
            BattleBenchmark.Fight(units, fronts: fronts);
        var fights = UnitTicks / units / 1200;
        var mean = Enumerable.Range(0, fights).Average(_ => BattleBenchmark.Fight(units, fronts: fronts).MeanMs);
        Report($"profile_tick_mean_ms_{units}", mean);
    }
}
