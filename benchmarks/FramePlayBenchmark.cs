using System.IO;
using Client.Cards.Warehouse;
using Client.Home.Training;
using Client.Shop.Achievements;
using Client.Shop.Mail;
using Client.Technology.Headquarters;
using Client.UI.Adapters;
using Client.UI.Windows;
using Content.Army;
using Content.Interface.Windows;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;

namespace Benchmarks;

/// <summary>
/// The game's own loop at its cap of 30 frames a second in the home base at the top level, while the base's screens
/// are opened and closed one after another as the menu opens them and their back buttons close them: the median, the
/// 99th percentile and the slowest of the intervals between frames; the median over the screens of the slowest interval
/// while one is open, while one is open for the first time, which builds it, and while it closes; the game thread's
/// processor time for an opening and its first frames, which a busy machine distorts less; the full collections that
/// ran meanwhile, the time that the game's thread stood still for collections in all and in the frame that stood still
/// longest. A frame that waits for a collection or for a screen to be built stands out in the slowest and the 99th
/// percentile; the pauses tell the collections' share apart from a busy machine's. The frames that draw the base's
/// scene under a screen that stands open, which its picture of the scene covers, are work that shows nothing.
/// </summary>
sealed partial class FramePlayBenchmark : Benchmark
{
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;
    const int WarmUpFrames = 60;

    /// <summary>How long a screen stays open, and the base alone after it: a player's look at it.</summary>
    const int FramesOpen = 45;
    const int FramesClosed = 45;

    /// <summary>The frames in which a screen takes the picture behind it, and the scene draws on under it until it rests.</summary>
    const int OpeningFrames = 3;

    /// <summary>
    /// A finger on the middle of a screen's list, moving it this many pixels a frame, up and then as far down again,
    /// over as many frames, after which it rests before letting go so that nothing is flung.
    /// </summary>
    const float DragPixelsAFrame = 12;
    const int DragFrames = 16;
    const int DragRestFrames = 3;

    /// <summary>Each screen is opened this many times; the first time builds it, the others find it made.</summary>
    const int Rounds = 3;

    /// <summary>The frames of a drag, from the press to the frame after the finger lifts.</summary>
    const int DragLength = 1 + 2 * DragFrames + DragRestFrames + 1;

    static readonly (string Name, Func<UIWindow> Open)[] Screens =
    [
        ("achievements", () => UIWindowWrapper.GetWindowAddMask<UIWindowAchievement>(null, CanvasNames.Main)),
        ("mail", () => UIWindowWrapper.GetWindowAddMask<UIWindowMail>(null, CanvasNames.Main)),
        ("warehouse", () => UIWindowWrapper.GetWindow<UIWindowCardWarehouseResearchPoints>(null, CanvasNames.Main)),
        ("training", () => UIWindowWrapper.GetWindow<UIWindowTrainingLevel>(null, CanvasNames.Main)),
    ];

    public override string Name => "frame_play";

    /// <summary>Opens a screen between frames, and says what its first opening cost, by the work that did it.</summary>
    static UIWindow Opened(string name, Func<UIWindow> open, int round)
    {
        FrameProfile.Enabled = round == 0;
        FrameProfile.BeginFrame();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var screen = open();
        screen.Open();
        if (FrameProfile.Enabled)
            Console.WriteLine(
                $"# {name} opened first in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms: "
                    + string.Join(
                        ", ",
                        FrameProfile.Costliest(4).Select(work => $"{work.What} {work.Milliseconds:0.0}")
                    )
            );
        FrameProfile.Enabled = false;
        return screen;
    }

    /// <summary>The base's own camera, which draws on under a screen until the screen's picture of it is taken.</summary>
    static bool IsSceneCamera(Camera camera) => camera.SceneObject.Name == SceneSnapshot.MainCameraName;

    /// <summary>The machine's load averages where the system tells them, since a busy machine slows every frame.</summary>
    internal static string Load() => File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Trim() : "unknown";

    const string LoadFile = "/proc/loadavg";

    /// <summary>A window on the home base at the top level, with what the game reads ahead as it enters the base.</summary>
    internal static DesktopHost OpenBase()
    {
        var host = new DesktopHost(new WindowOptions(1280, 720));
        HomeViews.Load(Roster.MaxLevel, fillSlots: true);
        // The screens' pictures, which the game holds from its start.
        ZRGame.Assets.AssetManager.GetInstance().LoadAssetBundle(ZRGame.Assets.BundleNames.UI);
        ZRIoCCreator.Install();
        SceneCanvases.AddTo(new SceneObject("Screens"), Client.UI.Dialogs.BackdropBlur.HomeCamera);
        // A player who has seen the warehouse: its first visit's talk would stand over the list and take the drag.
        ZRGame
            .Downloads.DataCache.GetInstance()
            .SetString(
                ZRData.Network.DataCenter.GetInstance().GetAccountId(),
                UIWindowCardWarehouseResearchPoints.FirstVisitKey,
                "1"
            );
        // And the research tree, whose first visit's talk would take the drag of its board.
        ZRGame
            .Downloads.DataCache.GetInstance()
            .SetString(
                ZRData.Network.DataCenter.GetInstance().GetAccountId(),
                Client.Technology.Tree.UIWindowTechnologyTree3.FirstVisitKey,
                "1"
            );
        // What the game reads ahead under the base's cover as it enters the base.
        foreach (var read in HomeWindows.ReadAhead())
            read();
        host.KeepsStillFrames = true;
        return host;
    }

    public override void Run()
    {
        if (!HasDisplay())
            return;
        Console.WriteLine($"# load {Load()}");
        PlayTheBase();
        DragTheMap();
        Console.WriteLine($"# load {Load()}");
    }

    static void PlayTheBase()
    {
        using var host = OpenBase();
        var governor = host.Quality == GraphicsQuality.Fast ? new QualityGovernor(host.Renderer) : null;

        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        var pacer = new FramePacer();
        List<double> intervals = [];
        var (opening, closing, firstOpening) = (new List<double>(), new List<double>(), new List<double>());
        List<double> openingWork = [];
        List<double> dragging = [];
        Dictionary<string, List<double>> draggingWork = [];
        double start = pacer.Now;
        double longestPause = 0;
        List<int> sceneFramesUnder = [];
        int sceneFrames = 0;
        double Frames(int count)
        {
            double slowest = 0;
            for (int frame = 0; frame < count; frame++)
            {
                var paused = GC.GetTotalPauseDuration();
                host.Step();
                if (host.LastFrameDrawn && Camera.All.Any(IsSceneCamera))
                    sceneFrames++;
                longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
                if (host.LastFrameDrawn)
                    host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
                pacer.Wait();
                double now = pacer.Now;
                intervals.Add((now - start) * 1000);
                slowest = Math.Max(slowest, intervals[^1]);
                start = now;
            }
            return slowest;
        }

        // Frames whose slowest says what it spent its time on.
        double ProfiledFrames(string name, int count)
        {
            var (slowest, what) = (0.0, "");
            for (int frame = 0; frame < count; frame++)
            {
                FrameProfile.Enabled = true;
                double took = Frames(1);
                FrameProfile.Enabled = false;
                if (took > slowest)
                    (slowest, what) = (
                        took,
                        string.Join(
                            ", ",
                            FrameProfile.Costliest(5).Select(work => $"{work.What} {work.Milliseconds:0.0}")
                        )
                    );
            }
            Console.WriteLine($"# {name}'s first opening, its slowest first frame {slowest:0.0} ms: {what}");
            return slowest;
        }

        // A drag of the list: the slowest interval and the game thread's processor time a frame while the finger moves.
        (double Slowest, double Processor) Drag()
        {
            var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            Input.FeedMouseMove(middle);
            Input.FeedMouseButton(MouseButton.Left, down: true);
            Frames(1);
            double processorBefore = ProcessorClock.ThreadMilliseconds();
            double slowest = 0;
            for (int frame = 0; frame < 2 * DragFrames; frame++)
            {
                middle.Y += frame < DragFrames ? DragPixelsAFrame : -DragPixelsAFrame;
                Input.FeedMouseMove(middle);
                slowest = Math.Max(slowest, Frames(1));
            }
            double processor = (ProcessorClock.ThreadMilliseconds() - processorBefore) / (2 * DragFrames);
            Frames(DragRestFrames);
            Input.FeedMouseButton(MouseButton.Left, down: false);
            Frames(1);
            return (slowest, processor);
        }

        Frames(WarmUpFrames);
        (intervals, longestPause) = ([], 0);
        var (fullCollections, pausedBefore) = (GC.CollectionCount(2), GC.GetTotalPauseDuration());
        var (bytesBefore, bytesOpen) = (GC.GetAllocatedBytesForCurrentThread(), new Dictionary<string, long>());
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (name, open) in Screens)
            {
                double processorBefore = ProcessorClock.ThreadMilliseconds();
                var screen = Opened(name, open, round);
                sceneFrames = 0;
                // What the screen allocates a frame while it stands open, after the frames that opened it.
                double slowest = round == 0 ? ProfiledFrames(name, OpeningFrames) : Frames(OpeningFrames);
                openingWork.Add(ProcessorClock.ThreadMilliseconds() - processorBefore);
                long before = GC.GetAllocatedBytesForCurrentThread();
                double openSlowest = Frames(FramesOpen - OpeningFrames - DragLength);
                var (dragSlowest, dragProcessor) = Drag();
                dragging.Add(dragSlowest);
                draggingWork[name] = [.. draggingWork.GetValueOrDefault(name, []), dragProcessor];
                opening.Add(Math.Max(slowest, openSlowest));
                if (round == 0)
                    firstOpening.Add(opening[^1]);
                bytesOpen[name] = bytesOpen.GetValueOrDefault(name) + GC.GetAllocatedBytesForCurrentThread() - before;
                sceneFramesUnder.Add(sceneFrames);
                // The screen fades out first, and lets go of what it held once it is gone.
                screen.Close();
                closing.Add(Frames(FramesClosed));
            }
        }
        fullCollections = GC.CollectionCount(2) - fullCollections;
        double bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / intervals.Count;
        var pausedInAll = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        Application.TargetFrameRate = rate;

        intervals.Sort();
        Report("frame_play_interval_ms", intervals[intervals.Count / 2]);
        Report("frame_play_p99_ms", intervals[intervals.Count * 99 / 100]);
        Report("frame_play_slowest_ms", intervals[^1]);
        Report("frame_play_open_slowest_ms", Median(opening));
        Report("frame_play_first_open_slowest_ms", Median(firstOpening));
        Report("frame_play_open_processor_ms", Median(openingWork));
        Report("frame_play_close_slowest_ms", Median(closing));
        Report("frame_play_drag_slowest_ms", Median(dragging));
        Report("frame_play_drag_processor_ms", Median(draggingWork.Values.Select(Median)));
        Report("frame_play_scene_frames_under_screen", Median(sceneFramesUnder.Select(frames => (double)frames)));
        Report("frame_play_full_collections", fullCollections);
        Report("frame_play_gc_pause_ms", pausedInAll);
        Report("frame_play_longest_gc_pause_ms", longestPause);
        Report("frame_play_heap_mb", GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0);
        Report("frame_play_bytes_per_frame", bytesPerFrame);
        foreach (var (name, work) in draggingWork)
            Console.WriteLine(
                $"# {name}: {Median(work):0.00} ms of the game thread's time a frame while its list is dragged"
            );
        foreach (var (name, bytes) in bytesOpen)
            Console.WriteLine(
                $"# {name}: {bytes / (Rounds * (FramesOpen - (double)OpeningFrames)):0} bytes a frame while it is open"
            );
        DragPlacesOf(host, Frames);
        host.Errors.ForEach(Console.Error.WriteLine);
    }
}
