using System.IO;
using Engine.Desktop;
using ZRLibrary.IO;

namespace Journeys.Runner;

/// <summary>Plays the one journey named on the command line.</summary>
static class JourneyProgram
{
    /// <summary>A software renderer takes far longer to draw a frame than the game takes to play it.</summary>
    const int FrameSkip = 14;

    /// <summary>How many of the frames after a cover the timings show: those that a player sees as the scene appears.</summary>
    const int FramesShownAfterACover = 4;

    /// <summary>Milliseconds as "200-800": the game's own server holds back each answer by a time drawn between the two.</summary>
    const string SlowAnswersVariable = "SALIENT_SLOW_ANSWERS";

    static int Main(string[] arguments)
    {
        if (Environment.GetEnvironmentVariable(SlowAnswersVariable)?.Split('-') is [var least, var most])
            Server.Peers.Peer.AnswerDelay = () =>
                TimeSpan.FromMilliseconds(System.Random.Shared.Next(int.Parse(least), int.Parse(most) + 1));
        var entry = JourneyEntry.Find(arguments.FirstOrDefault());
        var window = arguments is [_, var size] ? WindowOptions.Parse(size) : null;
        if (entry is null || (arguments.Length > 1 && window is null))
        {
            Console.Error.WriteLine("Usage: Journeys NAME [WxH]. With a size it draws, and takes screenshots.");
            Console.Error.WriteLine(string.Join('\n', JourneyEntry.All.Select(journey => "  " + journey.Name)));
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("salient-journey-");
        try
        {
            var journey = entry.Create();
            FileDocumentsManager.GetInstance().SetRoot(journey.DataFolder = folder.FullName);
            var failures = Play(journey, entry.Name, window);
            failures.ForEach(Console.Error.WriteLine);
            return failures.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns what went wrong, in shutting down too.</summary>
    static List<string> Play(Journey journey, string name, WindowOptions? window)
    {
        using var player = window is null
            ? GameDriver.Headless()
            : GameDriver.Windowed(window.Width, window.Height, GameDriver.KeepsSlowFrames ? 0 : FrameSkip);
        player.Covered = static () => SceneObject.FindComponent<Client.Startup.Switching.SceneSwitch>() is not null;
        player.ScreenshotFolder = Path.Combine((string)AppContext.GetData("Journeys.Output")!, name);
        var ticks = Environment.GetEnvironmentVariable(TicksVariable) is { Length: > 0 } ? new TickWatch() : null;
        try
        {
            journey.Play(player);
        }
        catch (Exception error)
        {
            player.Errors.Add(error.ToString());
            player.Screenshot("failure");
        }
        ReportFrames(player);
        ReportTicks(ticks);
        return player.Errors;
    }

    /// <summary>Set, the battles' ticks are watched through the whole journey and told at its end; "methods", with each method compiled in one.</summary>
    const string TicksVariable = "JOURNEY_TICKS";

    static void ReportTicks(TickWatch? ticks)
    {
        if (ticks is null)
            return;
        ticks.Stop();
        foreach (string line in ticks.SlowTicks())
            Console.WriteLine(line);
        foreach (string line in ticks.Allocations())
            Console.WriteLine(line);
        Console.WriteLine(ticks.Lateness());
        foreach (string line in ticks.SampledTypes())
            Console.WriteLine(line);
        if (Environment.GetEnvironmentVariable(TicksVariable) == "methods")
            foreach (string line in ticks.CompiledInside())
                Console.WriteLine($"compiled in tick {line}");
        Console.WriteLine(
            $"ticks: {ticks}; {ticks.CompiledInTicks} methods compiled inside ticks, at most {ticks.MostCompiledInATick} in one; "
                + $"{ZRGame.Simulation.Kernel.CodeWarmer.Compiled} compiled ahead"
        );
        ticks.Dispose();
    }

    /// <summary>Frames whose time steps the other way from the step before it, by over a quarter of a frame at 30 a second each.</summary>
    static int Alternating(List<double> times)
    {
        const double Step = 8;
        int alternating = 0;
        for (int frame = 2; frame < times.Count; frame++)
        {
            var (before, now) = (times[frame - 1] - times[frame - 2], times[frame] - times[frame - 1]);
            if (Math.Abs(before) > Step && Math.Abs(now) > Step && Math.Sign(before) != Math.Sign(now))
                alternating++;
        }
        return alternating;
    }

    /// <summary>The work that the slow frames outside covers spent their time on, summed, costliest first.</summary>
    static IEnumerable<string> SlowWork(List<SlowFrame> slowFrames)
    {
        var seen = slowFrames.Where(static slow => !slow.Covered).ToList();
        if (seen.Count == 0)
            yield break;
        double total = seen.Sum(static slow => slow.Milliseconds);
        yield return $"slow frames' work, {seen.Count} frames outside covers, {total:0} ms in all:";
        foreach (
            var work in seen.SelectMany(static slow => slow.Work)
                .GroupBy(static work => work.What)
                .Select(static group =>
                    (What: group.Key, Milliseconds: group.Sum(static w => w.Milliseconds), Frames: group.Count())
                )
                .OrderByDescending(static work => work.Milliseconds)
                .Take(15)
        )
            yield return $"  {work.What}: {work.Milliseconds:0} ms in {work.Frames} frames";
    }

    /// <summary>With <see cref="GameDriver.SlowFrameVariable"/> set: the frames' times, and each slow one.</summary>
    static void ReportFrames(GameDriver player)
    {
        if (player.FrameMilliseconds is not { Count: > 0 } times)
            return;
        var sorted = times.Order().ToList();
        Console.WriteLine(
            $"frames {sorted.Count}: median {sorted[sorted.Count / 2]:0.0} ms, "
                + $"99th percentile {sorted[sorted.Count * 99 / 100]:0.0} ms, slowest {sorted[^1]:0.0} ms; "
                + $"over 50 ms {times.Count(took => took > 50)}, over 33 ms {times.Count(took => took > 33)}, "
                + $"alternating {Alternating(times)}; "
                + $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"
        );
        foreach (var slow in player.SlowFrames)
            Console.WriteLine(
                $"slow frame {slow.Frame}: {slow.Milliseconds:0} ms, collections {slow.Gen0}/{slow.Gen1}/{slow.Gen2}"
                    + $"{(slow.DrawMilliseconds > 0 ? $", {slow.DrawMilliseconds:0} ms of it drawing" : "")}"
                    + $"{(slow.Compiled > 0 ? $", {slow.Compiled} methods compiled in {slow.CompileMilliseconds:0} ms" : "")}"
                    + $", in {slow.Scene}{(slow.Covered ? " under the cover" : "")}, after {slow.After}"
                    + $"; costliest: {slow.Costliest}"
            );
        foreach (string line in SlowWork(player.SlowFrames))
            Console.WriteLine(line);
        foreach (int first in player.FramesAfterCovers)
            Console.WriteLine(
                $"first frames after a cover, from frame {first}: "
                    + string.Join(", ", times.Skip(first - 1).Take(FramesShownAfterACover).Select(took => $"{took:0}"))
                    + " ms"
            );
    }
}
