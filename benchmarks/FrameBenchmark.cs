using System.IO;
using Content.Army;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Support.Scenes;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Benchmarks;

/// <summary>
/// What a frame costs the main thread while a hundred units fight in full view, with the settings that the game itself
/// chooses (sky, fog, shadows, smooth edges where the machine affords them) and the display, and the same with edges
/// plain and smoothed.
/// </summary>
sealed class FrameBenchmark : Benchmark
{
    const int Units = 100;
    const int Frames = 300;

    /// <summary>Frames drawn at one setting before the other has its turn; the first few after a change are not counted.</summary>
    const int FramesInBlock = 30;

    const int SettlingFrames = 3;

    /// <summary>What the game holds its frames to.</summary>
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;

    /// <summary>Ten seconds of the game's own loop.</summary>
    const int PacedFrames = 300;

    /// <summary>How many of the pieces of work that allocate most a frame are shown.</summary>
    const int AllocatingShown = 8;
    const int TroopsInLine = 7;
    const float TroopGap = 40;
    const float StartLine = 55;

    /// <summary>The battle's first three seconds at the game's frame rate, which are timed one by one.</summary>
    const int FirstFrames = 90;

    /// <summary>Long enough for the lines to meet, and for the runtime to have optimised what is measured.</summary>
    const int WarmUpFrames = 240;

    /// <summary>Enough for the camera to settle and the labels to be placed.</summary>
    const int HomeWarmUpFrames = 60;

    static readonly BodyKind[] Mix =
    [
        BodyKind.MediumTank,
        BodyKind.Rifleman,
        BodyKind.HeavyTank,
        BodyKind.Grenadier,
        BodyKind.LightTank,
        BodyKind.ArmouredCar,
        BodyKind.TankDestroyer,
        BodyKind.AntiTankGun,
        BodyKind.Jeep,
        BodyKind.Howitzer,
        BodyKind.SelfPropelledGun,
    ];

    /// <summary>Just near enough for the front half of the view to show its models in full.</summary>
    internal static readonly MapViews.View View = MapViews.Middle with { Distance = 245 };

    public override string Name => "frame";

    /// <summary>The battle camera's zoom at that distance, which sizes the tokens.</summary>
    internal static float Zoom =>
        Scalar.InverseLerp(DataInScript.Instance.LOD_Min, DataInScript.Instance.LOD_Max, View.Distance);

    public override void Run()
    {
        if (!DesktopHost.HasDisplay)
        {
            Console.Error.WriteLine("This benchmark needs a display; xvfb-run gives it one.");
            return;
        }

        RunBattle();
        RunHome();
        RunMap();
    }

    /// <summary>The world map of the last schedule while it is panned.</summary>
    void RunMap()
    {
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        var map = MapFrame.Measure(host);
        Report("map_frame_ms", map.Median);
        Report("map_interval_ms", map.Interval);
        Report("map_interval_p90_ms", map.IntervalP90);
        Report("map_pacing", map.IntervalP90 / map.Interval);
        Report("map_interval_step_ms", map.IntervalStep);
        SavePicture(host, "map.png");
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    void RunBattle()
    {
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        using var battle = new FieldBattle("PvE_1_1", new BattleDisplay());
        BattleDisplay.AddTo();
        var selected = Deploy(battle);
        Report("units", FieldBattle.Stages.Count());

        battle.Look(View);
        BattleDisplay.Begin(selected, Zoom);
        battle.Fighting = true;
        var governor = Governor(host);
        FirstSeconds(host, battle, governor);
        for (int frame = FirstFrames; frame < WarmUpFrames; frame++)
        {
            Prepare(battle);
            host.Step();
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
        }

        // The settings that the game chooses take turns with plain and smoothed edges in blocks, so that whatever else
        // the machine does slows all alike. Only the game's own blocks teach its governor.
        var game = new List<double>();
        var blocks = new[]
        {
            (Quality: (GraphicsQuality?)null, Times: game),
            (GraphicsQuality.Fast, new List<double>()),
            (GraphicsQuality.FastSmooth, new List<double>()),
        };
        var (updates, bytes) = (new List<double>(), 0L);
        var (mainThread, process) = (new List<double>(), new List<double>());
        while (game.Count < Frames)
        {
            foreach (var (quality, times) in blocks)
            {
                host.Quality = quality ?? governor?.Current ?? host.Quality;
                for (int frame = 0; frame < FramesInBlock + SettlingFrames; frame++)
                {
                    Prepare(battle);
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    var (threadBefore, processBefore) = (
                        ProcessorClock.ThreadMilliseconds(),
                        ProcessorClock.ProcessMilliseconds()
                    );
                    double took = Time(() => host.Step());
                    var (threadTook, processTook) = (
                        ProcessorClock.ThreadMilliseconds() - threadBefore,
                        ProcessorClock.ProcessMilliseconds() - processBefore
                    );
                    bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                    if (quality is null && governor is not null)
                        host.Quality = governor.Next(host.DrawTime);
                    if (frame < SettlingFrames)
                        continue;
                    times.Add(took);
                    updates.Add(took - host.DrawTime.TotalMilliseconds);
                    if (quality is null)
                    {
                        mainThread.Add(threadTook);
                        process.Add(processTook);
                    }
                }
            }
        }
        host.Quality = governor?.Current ?? host.Quality;
        Console.WriteLine($"# the game's settings: {host.Quality}");
        var paced = Paced(host, battle);
        ReportAllocating(host, battle);

        // A mean, because only every fourth frame has a tick's events to show.
        Report("update_ms", updates.Average());
        Report("bytes_per_frame", (double)bytes / updates.Count);
        Report("frame_ms", Median(game));
        Report("frame_ms_plain", Median(blocks[1].Times));
        Report("frame_ms_smooth", Median(blocks[2].Times));
        Report("frame_main_cpu_ms", mainThread.Average());
        Report("frame_cpu_ms", process.Average());
        Report("frame_interval_ms", paced.Median);
        Report("frame_interval_p90_ms", paced.Slow);
        Report("frame_pacing", paced.Slow / paced.Median);
        Report("frame_paced_main_cpu_ms", paced.MainThread);
        Report("frame_main_cpu_step_ms", paced.Step);
        Report("units_left", FieldBattle.Stages.Count(stage => stage.GetUnit().GetCurrentHp() > 0));
        Report("draws", Graphics.DrawCalls);
        ReportTriangles();
        SavePicture(host, "frame.png");
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    /// <summary>
    /// The battle's first frames, as the lines first come into view and meet: the first frame, which puts the scene on
    /// the device, the slowest of the rest and the game thread's processor time a frame, with what the costliest frames
    /// spent their time on.
    /// </summary>
    void FirstSeconds(DesktopHost host, FieldBattle battle, QualityGovernor? governor)
    {
        var (times, costs) = (new List<double>(FirstFrames), new List<double>(FirstFrames));
        var costliest = new List<(int Frame, double Took, string What)>();
        FrameProfile.Enabled = true;
        for (int frame = 0; frame < FirstFrames; frame++)
        {
            Prepare(battle);
            double before = ProcessorClock.ThreadMilliseconds();
            long compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            var compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            double took = Time(() => host.Step());
            costs.Add(ProcessorClock.ThreadMilliseconds() - before);
            times.Add(took);
            long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore;
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
            costliest.Add(
                (
                    frame,
                    took,
                    $"{compiled} methods compiled in {compiling.TotalMilliseconds:0.0} ms; "
                        + string.Join(
                            ", ",
                            FrameProfile.Costliest(6).Select(work => $"{work.What} {work.Milliseconds:0.0}")
                        )
                )
            );
        }
        FrameProfile.Enabled = false;
        foreach (var (frame, took, what) in costliest.OrderByDescending(entry => entry.Took).Take(5))
            Console.WriteLine($"# first seconds, frame {frame}: {took:0.0} ms, {what}");
        Report("frame_first_ms", times[0]);
        Report("frame_first_seconds_slowest_ms", times.Skip(1).Max());
        Report("frame_first_seconds_main_cpu_ms", costs.Skip(1).Average());
        Report("frame_first_main_cpu_ms", costs[0]);
    }

    /// <summary>
    /// The game's own loop at the game's frame rate, which waits out what is left of each frame: the intervals between
    /// the frames' starts, their median and 90th percentile, and the main thread's mean processor time a frame, with the
    /// median change in it from one frame to the next. A frame that costs more than the rest makes the 90th percentile
    /// stand off from the median; frames that take turns at costing more show in the change, which a busy machine,
    /// slowing all frames alike, distorts far less than the clock.
    /// </summary>
    static (double Median, double Slow, double MainThread, double Step) Paced(DesktopHost host, FieldBattle battle)
    {
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        var (intervals, costs) = (new List<double>(PacedFrames), new List<double>(PacedFrames));
        double start = pacer.Now;
        for (int frame = -SettlingFrames; frame < PacedFrames; frame++)
        {
            Prepare(battle);
            double before = ProcessorClock.ThreadMilliseconds();
            host.Step();
            double took = ProcessorClock.ThreadMilliseconds() - before;
            pacer.Wait();
            double now = pacer.Now;
            if (frame >= 0)
            {
                costs.Add(took);
                intervals.Add((now - start) * 1000);
            }
            start = now;
        }
        Application.TargetFrameRate = rate;
        var steps = costs.Zip(costs.Skip(1), (a, b) => Math.Abs(b - a));
        intervals.Sort();
        return (intervals[intervals.Count / 2], intervals[intervals.Count * 9 / 10], costs.Average(), Median(steps));
    }

    /// <summary>On a <c>#</c> line: the work that allocates most on the main thread a frame, which brings the young collections on.</summary>
    internal static void ReportAllocating(DesktopHost host, FieldBattle battle)
    {
        FrameProfile.Enabled = true;
        FrameProfile.TakeAllocating(0);
        for (int frame = 0; frame < PacedFrames; frame++)
        {
            Prepare(battle);
            host.Step();
        }
        FrameProfile.Enabled = false;
        var most = FrameProfile.TakeAllocating(AllocatingShown);
        Console.WriteLine(
            "# allocating a frame: "
                + string.Join(", ", most.Select(work => $"{work.What} {(double)work.Bytes / PacedFrames:0} bytes"))
        );
    }

    /// <summary>What the battle camera's view and its shadow map hold, which a software renderer pays for by the triangle.</summary>
    void ReportTriangles()
    {
        var list = Graphics.Collect(Camera.Main);
        Report(
            "triangles",
            Enumerable.Range(0, list.Count).Sum(i => TrianglesOf(list[i].Mesh, list[i].FirstIndex, list[i].IndexCount))
        );
        Report("shadow_casters", list.Shadows.Casters.Length);
        Report("shadow_triangles", list.Shadows.Casters.ToArray().Sum(caster => TrianglesOf(caster.Mesh, 0, -1)));

        static int TrianglesOf(Mesh mesh, int first, int count) =>
            (count < 0 ? mesh.Triangles.Length - first : Math.Min(count, mesh.Triangles.Length - first)) / 3;
    }

    /// <summary>The home base at the top level, every slot filled, under the camera as the player enters it.</summary>
    static void RunHome()
    {
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        var governor = Governor(host);
        HomeViews.Load(Roster.MaxLevel, fillSlots: true);
        for (int frame = 0; frame < HomeWarmUpFrames; frame++)
        {
            host.Step();
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
        }

        var (frames, updates) = (new List<double>(Frames), new List<double>(Frames));
        while (frames.Count < Frames)
        {
            double frame = Time(() => host.Step());
            host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
            frames.Add(frame);
            updates.Add(frame - host.DrawTime.TotalMilliseconds);
        }
        Report("home_update_ms", updates.Average());
        Report("home_frame_ms", Median(frames));
        Report("home_draws", Graphics.DrawCalls);
        SavePicture(host, "home.png");
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    /// <summary>What chooses the game's settings on a software renderer, as the game's own loop does; else null.</summary>
    static QualityGovernor? Governor(DesktopHost host) =>
        host.Quality == GraphicsQuality.Fast ? new QualityGovernor(host.Renderer) : null;

    /// <summary>Keeps a picture of the next frame, to show what was measured.</summary>
    internal static void SavePicture(DesktopHost host, string name)
    {
        host.DrawNextFrame();
        host.Step();
        var folder = (string)AppContext.GetData("Benchmarks.Output")!;
        Directory.CreateDirectory(folder);
        Png.Save(Graphics.CaptureScreen(), Path.Combine(folder, name));
    }

    /// <summary>The logic's share of a frame. Wounds heal, so that the armies stay near full strength.</summary>
    internal static void Prepare(FieldBattle battle)
    {
        foreach (
            var unit in FieldBattle.Stages.Select(stage => stage.GetUnit()).Where(unit => unit.GetCurrentHp() >= 1)
        )
            unit.ChangeHp(float.MaxValue);
        battle.Think();
    }

    /// <summary>Returns the player's first team.</summary>
    internal static Team Deploy(FieldBattle battle, int units = Units)
    {
        foreach (var (side, south) in new[] { (ArmySide.Player, 1), (ArmySide.Enemy, -1) })
        {
            for (int troop = 0, left = units / 2; left > 0; troop++)
            {
                var line = FieldBattle.Line(Mix[troop % Mix.Length]);
                int count = Math.Min(line.Class.Count, left);
                float across = (troop % TroopsInLine - TroopsInLine / 2) * TroopGap;
                float depth = StartLine + troop / TroopsInLine * TroopGap;
                battle.Add(line, side, new Vector2(across, -depth) * south, count: count);
                left -= count;
            }
        }
        return FieldBattle.Teams.First(team => team.GetArmySide() == ArmySide.Player);
    }
}
