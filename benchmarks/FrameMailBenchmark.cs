using Client.Shop.Mail;
using Client.UI.Windows;
using Engine.Desktop;
using Engine.Hosting;
using ZRData.Network;
using ZRData.Save;

namespace Benchmarks;

/// <summary>
/// A mailbox of 100 letters opened over the base in the game's own loop at its cap, three times, the first of which
/// builds its rows: the game thread's processor time for the opening, for its first frame, a frame while the window
/// slides in, and a frame once it stands still, as medians over the openings.
/// </summary>
sealed class FrameMailBenchmark : Benchmark
{
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;
    const int WarmUpFrames = 60;
    const int Letters = 100;
    const int Rounds = 3;

    /// <summary>The frames after the first in which the window is still moving, and the frames of a look at it after.</summary>
    const int SlideFrames = 10;
    const int StillFrames = 20;
    const int FramesClosed = 45;

    public override string Name => "frame_mail";

    public override void Run()
    {
        if (!HasDisplay())
            return;
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
        using var host = FramePlayBenchmark.OpenBase();
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        List<double> Frames(int count)
        {
            List<double> costs = [];
            for (var frame = 0; frame < count; frame++)
            {
                double start = ProcessorClock.ThreadMilliseconds();
                host.Step();
                costs.Add(ProcessorClock.ThreadMilliseconds() - start);
                pacer.Wait();
            }
            return costs;
        }

        Frames(WarmUpFrames);
        List<double> opening = [],
            first = [],
            sliding = [],
            still = [];
        for (var round = 0; round < Rounds; round++)
        {
            FillMailbox();
            FrameProfile.Enabled = round == 0;
            FrameProfile.BeginFrame();
            double start = ProcessorClock.ThreadMilliseconds();
            var screen = UIWindowWrapper.GetWindowAddMask<UIWindowMail>(null, CanvasNames.Main);
            screen.Open();
            opening.Add(ProcessorClock.ThreadMilliseconds() - start);
            Costliest("opening");
            first.AddRange(Frames(1));
            Costliest("first frame");
            FrameProfile.Enabled = false;
            sliding.AddRange(Frames(SlideFrames));
            still.AddRange(Frames(StillFrames));
            if (round == 0)
                Report("mail_build_ms", opening[0]);
            screen.Close();
            Frames(FramesClosed);
        }
        Application.TargetFrameRate = rate;
        Report("mail_open_ms", Median(opening));
        Report("mail_first_frame_ms", Median(first));
        Report("mail_slide_frame_ms", Median(sliding));
        Report("mail_still_frame_ms", Median(still));
        host.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
    }

    /// <summary>What the first opening's work went to, by the work that did it.</summary>
    static void Costliest(string what)
    {
        if (FrameProfile.Enabled)
            Console.WriteLine(
                $"# {what}: {string.Join(", ", FrameProfile.Costliest(5).Select(work => $"{work.What} {work.Milliseconds:0.0}"))}"
            );
    }

    /// <summary>The letters that the box shows, put back each time, since an opening asks the server again.</summary>
    static void FillMailbox()
    {
        var mailbox = DataCenter.GetInstance().GetDataMail();
        mailbox.Reset();
        for (var i = 0; i < Letters; i++)
            mailbox.AddMail(
                new DataMail.Mail
                {
                    MailId = i + 1,
                    DataTime = 1_700_000_000 + i * 3600,
                    SenderName = "Headquarters",
                    Title = $"Report of the battle at hill {i}",
                    Content = "The line held.",
                    FlagRead = (short)(i % 3 == 0 ? 1 : 0),
                }
            );
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
