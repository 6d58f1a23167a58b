/*
 * Deploys a battle, runs unpaced warm-up frames, then measures a fixed number of paced ones. Each
 * measured pass prepares the battle, steps the host, reads that frame's profile and only then
 * waits for the cap, so an interval covers work and waiting while the game figure sums profiled
 * work alone. Medians, maxima and counts over the limit are reported once the loop ends.
 * Deployment and camera setup must come before the fight is switched on, and the profiler runs
 * only during the measured loop.
 */
using Engine.Desktop;
using Engine.Hosting;
using Support.Scenes;

namespace Benchmarks;

/// <summary>
/// A crowded fight seen from afar in a window, in the game's own loop at its cap: the frames that take longer than a
/// player tolerates, and what each spent its time on, the game's own work apart from the renderer's.
/// </summary>
sealed class FrameCrowdBenchmark : Benchmark
{
    const int Units = 400;
    const int WarmUpFrames = 120;

    /// <summary>Twenty seconds at the cap, from the lines' first contact to the thick of the fight.</summary>
    const int Frames = 600;

    const double SlowFrameMilliseconds = 50;
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;
    const int SlowestShown = 8;

    public override string Name => "frame_crowd";

    public override void Run()
    {
        if (!HasDisplay())
            return;
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        using var battle = new FieldBattle("PvE_1_1", new BattleDisplay());
        BattleDisplay.AddTo();
        var selected = FrameBenchmark.Deploy(battle, Units);
        battle.Look(MapViews.Far);
        BattleDisplay.Begin(selected, zoom: 1);
        battle.Fighting = true;
        // Only Fast quality gets a governor; with null, the assignment in both loops falls back to
        // the quality already set.
        var governor = host.Quality == GraphicsQuality.Fast ? new QualityGovernor(host.Renderer) : null;
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            FrameBenchmark.Prepare(battle);
            host.Step();
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
        }

        // The frame rate is static state shared with other code, so it is kept here and put back
        // after the loop.
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        var (intervals, gameWork) = (new List<double>(Frames), new List<double>(Frames));
        var slow = new List<(double Interval, double Game, string What)>();
        FrameProfile.Enabled = true;
        double start = pacer.Now;
        for (int frame = 0; frame < Frames; frame++)
        {
            FrameBenchmark.Prepare(battle);
            host.Step();
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
            // The whole list is needed for the sum below; the slow-frame text relies on its
            // costliest-first order when it takes six.
            var costs = FrameProfile.Costliest(int.MaxValue).ToList();
            double game = costs.Where(work => !IsRenderer(work.What)).Sum(work => work.Milliseconds);
            pacer.Wait();
            double now = pacer.Now;
            // Measured from the end of one wait to the end of the next: 2.000 s to 2.062 s gives
            // 62 ms, which counts as slow, while exactly 50 ms does not.
            double interval = (now - start) * 1000;
            start = now;
            intervals.Add(interval);
            gameWork.Add(game);
            if (interval > SlowFrameMilliseconds)
                slow.Add(
                    (
                        interval,
                        game,
                        string.Join(", ", costs.Take(6).Select(work => $"{work.What} {work.Milliseconds:0.0}"))
                    )
                );
        }
        FrameProfile.Enabled = false;
        Application.TargetFrameRate = rate;

        foreach (var (interval, game, what) in slow.OrderByDescending(frame => frame.Interval).Take(SlowestShown))
            Console.WriteLine($"# slow frame: {interval:0.0} ms, the game's own work {game:0.0} ms; {what}");
        Report("crowd_units", FieldBattle.Stages.Count());
        Report("crowd_interval_ms", Median(intervals));
        Report("crowd_slowest_ms", intervals.Max());
        Report("crowd_frames_over_50_ms", slow.Count);
        Report("crowd_game_work_ms", Median(gameWork));
        Report("crowd_game_work_slowest_ms", gameWork.Max());
        // Counts game work alone, so a 62 ms interval with 20 ms of game work is in the earlier
        // count but not this one.
        Report("crowd_game_frames_over_50_ms", gameWork.Count(work => work > SlowFrameMilliseconds));
        FrameBenchmark.SavePicture(host, "crowd.png");
        host.Errors.ForEach(Console.Error.WriteLine);

        // Matches by prefix, so an entry whose name merely begins with a renderer work name is
        // left out of the game's sum.
        static bool IsRenderer(string work) =>
            FrameProfile.Renderer.Work.Any(name => work.StartsWith(name, StringComparison.Ordinal));
    }
}
