using Client.UI.Dialogs;
using Client.UI.Windows;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;

namespace Benchmarks;

/// <summary>
/// A question over the base with its blurred backdrop, in the game's own loop at its cap: the frames once the blur has
/// settled, with its picture kept as the game keeps it and, taking turns, blurred afresh every frame as before, by the
/// clock and in the game thread's processor time, as medians.
/// </summary>
sealed class FrameQuestionBenchmark : Benchmark
{
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;
    const int WarmUpFrames = 60;
    const int Rounds = 4;

    /// <summary>The frames of each look at the question, the first of them left for the blur to settle.</summary>
    const int FramesShown = 60;
    const int FramesClosed = 20;

    public override string Name => "frame_question";

    public override void Run()
    {
        if (!HasDisplay())
            return;
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
        using var host = FramePlayBenchmark.OpenBase();
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        void Frames(int count, List<double>? clock = null, List<double>? processor = null)
        {
            for (var frame = 0; frame < count; frame++)
            {
                long began = System.Diagnostics.Stopwatch.GetTimestamp();
                double start = ProcessorClock.ThreadMilliseconds();
                host.Step();
                processor?.Add(ProcessorClock.ThreadMilliseconds() - start);
                clock?.Add(System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds);
                pacer.Wait();
            }
        }

        var blur = SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>();
        if (blur is null)
        {
            Fail("the base has no interface camera with a blur");
            return;
        }
        Frames(WarmUpFrames);
        List<double> keptClock = [],
            keptProcessor = [],
            liveClock = [],
            liveProcessor = [];
        for (var round = 0; round < Rounds * 2; round++)
        {
            bool kept = round % 2 == 0;
            blur.Still = kept;
            var question = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
            question.Open(blur: true, audio: false);
            question.SetStyle(question.Close, question.Close);
            question.SetTitle("QUIT");
            question.SetContext("Are you sure you want to close the game?", 20);
            Frames(Graphics.StillSettleFrames + 2);
            Frames(FramesShown, kept ? keptClock : liveClock, kept ? keptProcessor : liveProcessor);
            question.Close();
            Frames(FramesClosed);
        }
        blur.Still = true;
        Application.TargetFrameRate = rate;
        Report("question_kept_frame_ms", Median(keptClock));
        Report("question_kept_frame_main_cpu_ms", Median(keptProcessor));
        Report("question_live_frame_ms", Median(liveClock));
        Report("question_live_frame_main_cpu_ms", Median(liveProcessor));
        host.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
