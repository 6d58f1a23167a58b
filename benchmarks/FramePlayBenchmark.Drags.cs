using Client.Cameras;
using Client.Shop;
using Client.Technology.Creation;
using Client.Technology.Tree;
using Client.UI.Adapters;
using Client.UI.Windows;
using Content.Interface.Windows;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// The places where a player drags most: the base itself, panned and zoomed with the wheel, and the lists of the research
/// tree, of the units that form a troop and of the shop. For each, the game thread's time a frame and the slowest frame
/// while the finger moves, what a drag frame allocates, and what the slowest frame of a first drag spent its time on.
/// </summary>
sealed partial class FramePlayBenchmark
{
    /// <summary>Each place is dragged this many times after a first drag that profiles its frames.</summary>
    const int DragRounds = 3;

    /// <summary>A place to drag: the screen that shows it, or none for the base, where the finger goes and what moves.</summary>
    sealed record DragPlace(
        string Name,
        Func<UIWindow?> Open,
        Func<UIWindow?, Vector2> Grab,
        Func<UIWindow?, Vector3> Moved
    )
    {
        /// <summary>Wheel notches a frame in place of a moving finger.</summary>
        public bool Wheel { get; init; }

        /// <summary>Which way the finger moves first, in parts of a step: up, and on a board that scrolls both ways, left too.</summary>
        public Vector2 Way { get; init; } = Vector2.UnitY;
    }

    static readonly DragPlace[] DragPlaces =
    [
        new("base_pan", () => null, _ => Middle, _ => BaseCamera),
        new("base_zoom", () => null, _ => Middle, _ => BaseCamera) { Wheel = true },
        new(
            "research_tree",
            () =>
            {
                var tree = UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>();
                tree.Open();
                return tree;
            },
            ListMiddle,
            ListPosition
        )
        {
            Way = new(-1, 1),
        },
        new(
            "troop_list",
            () =>
            {
                var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
                creation.Open(ZREnum.BaseSlotType.Army, 0);
                return creation;
            },
            ListMiddle,
            ListPosition
        ),
        new(
            "shop",
            () =>
            {
                var shop = UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main);
                shop.Open(UIWindowIAP.WayLive);
                return shop;
            },
            ListMiddle,
            ListPosition
        ),
    ];

    /// <summary>The world map, panned by a finger and zoomed with the wheel, which the map's surface turns into a pinch.</summary>
    static readonly DragPlace[] MapPlaces =
    [
        new("map_pan", () => null, _ => Middle, _ => BaseCamera),
        new("map_zoom", () => null, _ => Middle, _ => BaseCamera) { Wheel = true },
    ];

    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    static Vector3 BaseCamera => Camera.Main?.SceneObject.Position ?? Vector3.Zero;

    /// <summary>The list that the screen shows, the one in view where it has several.</summary>
    static ScrollView ListOf(UIWindow? screen) =>
        screen!.SceneObject.GetComponentsInChildren<ScrollView>().First(list => list.SceneObject.ActiveInHierarchy);

    static Vector2 ListMiddle(UIWindow? screen) => ListOf(screen).View.ScreenCenter;

    static Vector3 ListPosition(UIWindow? screen) => new(ListOf(screen).Content.AnchoredPosition, 0);

    /// <summary>Drags each place of the base in turn, and reports its figures.</summary>
    /// <param name="frames">Runs frames in the game's own loop and gives the slowest interval between them.</param>
    internal static void DragPlacesOf(DesktopHost host, Func<int, double> frames) => DragEach(DragPlaces, host, frames);

    /// <summary>Opens the world map in a window of its own, and drags it as <see cref="DragPlacesOf"/> drags the base.</summary>
    internal static void DragTheMap()
    {
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        // A player far enough in the guide for the map to move under a finger.
        var player = ZRData.Network.DataCenter.GetInstance().GetDataSave().player;
        player.newbieStatus = Math.Max(player.newbieStatus, Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_3);
        var canvases = SceneCanvases.AddTo(new SceneObject("Screens"));
        canvases.Main.Group(nameof(UIGestures2)).Fill().With<UIGestures2>();
        MapFrame.Open();
        var frames = PacedFrames(host);
        frames(FramesOpen);
        DragEach(MapPlaces, host, frames);
    }

    /// <summary>Frames of the game's own loop at its cap, as the quality governor picks the settings, giving the slowest interval.</summary>
    internal static Func<int, double> PacedFrames(DesktopHost host)
    {
        var governor = host.Quality == GraphicsQuality.Fast ? new QualityGovernor(host.Renderer) : null;
        var pacer = new FramePacer();
        double start = pacer.Now;
        return count =>
        {
            int rate = Application.TargetFrameRate;
            Application.TargetFrameRate = GameFrameRate;
            double slowest = 0;
            for (int frame = 0; frame < count; frame++)
            {
                host.Step();
                if (host.LastFrameDrawn)
                    host.Quality = governor?.Next(host.DrawTime) ?? host.Quality;
                pacer.Wait();
                double now = pacer.Now;
                slowest = Math.Max(slowest, (now - start) * 1000);
                start = now;
            }
            Application.TargetFrameRate = rate;
            return slowest;
        };
    }

    static void DragEach(DragPlace[] places, DesktopHost host, Func<int, double> frames)
    {
        foreach (var place in places)
        {
            var (slowest, processor, bytes) = (new List<double>(), new List<double>(), new List<double>());
            for (int round = 0; round <= DragRounds; round++)
            {
                var screen = place.Open();
                frames(FramesOpen);
                var drag = DragOnce(place, screen, frames, profiled: round == 0);
                if (round > 0)
                {
                    slowest.Add(drag.Slowest);
                    processor.Add(drag.Processor);
                    bytes.Add(drag.Bytes);
                }
                else if (!drag.Moved)
                    Fail($"dragging {place.Name} moved nothing");
                screen?.Close();
                frames(FramesClosed);
            }
            Report($"frame_play_drag_{place.Name}_processor_ms", Median(processor));
            Report($"frame_play_drag_{place.Name}_slowest_ms", Median(slowest));
            Console.WriteLine($"# {place.Name}: {Median(bytes):0} bytes a frame while it is dragged");
        }
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    /// <summary>
    /// A drag at a place, up and down again or the wheel turned in and out: the slowest interval, the game thread's
    /// processor time and what it allocates a frame while it moves, and whether what the drag moves has moved.
    /// </summary>
    static (double Slowest, double Processor, double Bytes, bool Moved) DragOnce(
        DragPlace place,
        UIWindow? screen,
        Func<int, double> frames,
        bool profiled
    )
    {
        var finger = place.Grab(screen);
        var before = place.Moved(screen);
        Input.FeedMouseMove(finger);
        if (!place.Wheel)
            Input.FeedMouseButton(MouseButton.Left, down: true);
        frames(1);
        var (costliest, costliestWhat) = (0.0, "");
        bool moved = false;
        double processorBefore = ProcessorClock.ThreadMilliseconds();
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        double slowest = 0;
        for (int frame = 0; frame < 2 * DragFrames; frame++)
        {
            float way = frame < DragFrames ? 1 : -1;
            if (place.Wheel)
                Input.FeedWheel(way);
            else
            {
                finger += way * DragPixelsAFrame * place.Way;
                Input.FeedMouseMove(finger);
            }
            FrameProfile.Enabled = profiled;
            double took = frames(1);
            FrameProfile.Enabled = false;
            slowest = Math.Max(slowest, took);
            if (profiled && took > costliest)
                (costliest, costliestWhat) = (
                    took,
                    string.Join(", ", FrameProfile.Costliest(6).Select(work => $"{work.What} {work.Milliseconds:0.0}"))
                );
            if (frame == DragFrames - 1)
                moved = place.Moved(screen) != before;
        }
        double processor = (ProcessorClock.ThreadMilliseconds() - processorBefore) / (2 * DragFrames);
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (2 * DragFrames);
        frames(DragRestFrames);
        if (!place.Wheel)
            Input.FeedMouseButton(MouseButton.Left, down: false);
        frames(1);
        if (profiled)
            Console.WriteLine(
                $"# {place.Name}, first drag: {processor:0.00} ms of the game thread's time a frame, "
                    + $"the slowest frame {costliest:0.0} ms: {costliestWhat}"
            );
        return (slowest, processor, bytes, moved);
    }
}
