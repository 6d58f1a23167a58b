using System.Globalization;

namespace Journeys.Home;

/// <summary>
/// Steps a journey's frames held to the game's cap, as the game's own loop holds them, and keeps the intervals between
/// them by what the player is doing. Without frames timed it only steps, so that the journey plays the same headless.
/// </summary>
sealed class CapPacer(GameDriver player)
{
    /// <summary>The game's cap in frames a second.</summary>
    public const int FrameRate = 30;

    /// <summary>A frame longer than this is one that a player sees the picture stop in.</summary>
    const double SlowMilliseconds = 50;

    /// <summary>Two steps the other way from each other by over this make a beat that a player sees as judder.</summary>
    const double BeatMilliseconds = 8;

    readonly Engine.Desktop.FramePacer? pacer = GameDriver.KeepsSlowFrames ? new() : null;
    readonly Dictionary<string, List<double>> intervals = [];
    readonly List<string> order = [];
    readonly Dictionary<string, int> firstFrames = [];

    /// <summary>How long the window took to draw each frame that it drew, by what the player is doing.</summary>
    readonly Dictionary<string, List<double>> drawings = [];
    double lastFrame;

    /// <summary>With frames timed: called after each frame stepped, with what the player is doing.</summary>
    public Action<string>? AfterFrame { get; set; }

    /// <summary>Steps <paramref name="frames"/> frames at the cap, their intervals kept under <paramref name="what"/>.</summary>
    public void Step(string what, int frames = 1)
    {
        if (!intervals.TryGetValue(what, out var kept))
        {
            intervals[what] = kept = [];
            order.Add(what);
            firstFrames[what] = Clock.FrameCount;
            drawings[what] = [];
        }
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = FrameRate;
        bool still = player.KeepsStillFrames;
        // The game leaves a frame that looks like the last one undrawn.
        player.KeepsStillFrames = true;
        try
        {
            for (int frame = 0; frame < frames; frame++)
            {
                player.Step();
                if (pacer is null)
                    continue;
                if (player.LastDrawing is (true, var took))
                    drawings[what].Add(took.TotalMilliseconds);
                AfterFrame?.Invoke(what);
                pacer.Wait();
                double now = pacer.Now;
                if (lastFrame > 0)
                    kept.Add((now - lastFrame) * 1000);
                lastFrame = now;
            }
        }
        finally
        {
            (Application.TargetFrameRate, player.KeepsStillFrames) = (rate, still);
        }
    }

    /// <summary>Steps at the cap until <paramref name="done"/> holds, for at most <paramref name="seconds"/>.</summary>
    public void StepUntil(string what, Func<bool> done, float seconds, string waitingFor)
    {
        for (int frame = 0; frame < seconds * FrameRate; frame++)
        {
            if (done())
                return;
            Step(what);
        }
        Assert.True(done(), $"{waitingFor} never came in {seconds} s at the cap");
    }

    /// <summary>A tap fed as the window feeds a click, its press and release in frames at the cap.</summary>
    public void Tap(string what, Vector2 point)
    {
        Input.FeedMouseMove(point);
        Input.FeedMouseButton(MouseButton.Left, down: true);
        Step(what, 2);
        Input.FeedMouseButton(MouseButton.Left, down: false);
        Step(what);
    }

    /// <summary>Frames stepped outside the pacer break the run of intervals.</summary>
    public void Break() => lastFrame = 0;

    /// <summary>One line for each thing done: the intervals' median, spread, slow frames and beats.</summary>
    public IEnumerable<string> Report()
    {
        foreach (string what in order)
        {
            var times = intervals[what];
            if (times.Count == 0)
                continue;
            var sorted = times.Order().ToList();
            yield return string.Create(
                CultureInfo.InvariantCulture,
                $"{what} at the cap, from frame {firstFrames[what]}: {sorted.Count} intervals, median {sorted[sorted.Count / 2]:0.0} ms, "
                    + $"90th percentile {sorted[sorted.Count * 9 / 10]:0.0}, slowest {sorted[^1]:0.0}, "
                    + $"over {SlowMilliseconds:0} ms {sorted.Count(took => took > SlowMilliseconds)}, "
                    + $"beats {Beats(times)}; {Drawing(drawings[what], times.Count)}"
            );
        }
    }

    static string Drawing(List<double> drawn, int frames)
    {
        if (drawn.Count == 0)
            return "no frame drawn";
        var sorted = drawn.Order().ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{drawn.Count} of {frames} frames drawn, drawing {sorted[sorted.Count / 2]:0.0} ms (median), {sorted[^1]:0.0} at most"
        );
    }

    /// <summary>Intervals whose step from the one before goes the other way from the step before that.</summary>
    public static int Beats(List<double> times)
    {
        int beats = 0;
        for (int frame = 2; frame < times.Count; frame++)
        {
            var (before, now) = (times[frame - 1] - times[frame - 2], times[frame] - times[frame - 1]);
            if (
                Math.Abs(before) > BeatMilliseconds
                && Math.Abs(now) > BeatMilliseconds
                && Math.Sign(before) != Math.Sign(now)
            )
                beats++;
        }
        return beats;
    }
}
