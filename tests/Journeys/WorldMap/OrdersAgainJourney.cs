using System.Globalization;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player in the first chapter opens the orders of the level ahead, closes them and opens them again, as one does
/// before choosing to fight. The frame of each tap lays out the orders and the level's picture comes in the frames
/// after it, so that no one frame does both. With frames timed it also tells the slowest frame of each opening against
/// the map's own frames while it stands.
/// </summary>
sealed class OrdersAgainJourney : GameJourney
{
    const int Level = 4;
    const int Openings = 5;

    /// <summary>The frames in which the picture must come after the orders: a tenth of a second at the game's cap.</summary>
    const int PictureFrames = 4;

    const int FramesToOpen = 60;

    /// <summary>The game's cap, at which timed frames are held, as the game holds them.</summary>
    const int GameFrameRate = Client.Startup.SceneEntry.FrameRate;

    /// <summary>A frame longer than this is one that a player sees the picture stop in.</summary>
    const double SlowIntervalMilliseconds = 50;

    /// <summary>With frames timed, the pacer that holds them to the cap, and the intervals between them, in milliseconds.</summary>
    readonly Engine.Desktop.FramePacer? pacer = GameDriver.KeepsSlowFrames ? new() : null;
    readonly List<double> standingIntervals = [];
    readonly List<double> openingIntervals = [];
    double lastFrame;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, Level, level => 3);
            // The headquarters that the level asks for, whose picture then marks the enemy's troops.
            save.building.commandLevel = 2;
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        // The first opening also brings the level into view and takes what pops up on the way.
        var orders = MapSteps.OpenOrders(Player, 1, Level, () => MapSteps.TakeWhatPopsUp(Player));
        Look("orders-again-first");
        Close(orders);

        List<string> timings = [];
        int rate = Application.TargetFrameRate;
        Application.TargetFrameRate = GameFrameRate;
        for (int opening = 0; opening < Openings; opening++)
        {
            int standingFrom = Player.FrameMilliseconds.Count;
            for (int frame = 0; frame < GameFrameRate; frame++)
                PacedStep(standingIntervals);
            int tappedAt = Player.FrameMilliseconds.Count;
            var (opened, pictured) = Open(orders);
            // The frames after the picture, as the orders settle.
            for (int frame = 0; frame < PictureFrames; frame++)
                PacedStep(openingIntervals);
            Assert.True(opened >= 0, $"opening {opening + 1}: the orders never open");
            Assert.True(
                pictured > opened,
                $"opening {opening + 1}: the picture came in the frame that opened the orders"
            );
            Assert.True(
                pictured - opened <= PictureFrames,
                $"opening {opening + 1}: the picture came {pictured - opened} frames after the orders"
            );
            Assert.NotEmpty(orders.m_previewTroops);
            if (Player.FrameMilliseconds.Count > tappedAt)
                timings.Add(Timing(opening, standingFrom, tappedAt));
            if (opening == Openings - 1)
                Look("orders-again-last");
            Close(orders);
        }
        Application.TargetFrameRate = rate;
        timings.ForEach(Console.WriteLine);
        if (pacer is not null)
        {
            Console.WriteLine(Intervals("the map standing", standingIntervals));
            Console.WriteLine(Intervals("the orders opening, from the tap", openingIntervals));
        }
    }

    /// <summary>A frame, held to the game's cap while frames are timed, its interval from the last one kept.</summary>
    void PacedStep(List<double> intervals)
    {
        Player.Step();
        if (pacer is null)
            return;
        pacer.Wait();
        double now = pacer.Now;
        if (lastFrame > 0)
            intervals.Add((now - lastFrame) * 1000);
        lastFrame = now;
    }

    static string Intervals(string what, List<double> intervals)
    {
        if (intervals.Count == 0)
            return $"{what}: no frames";
        var sorted = intervals.Order().ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{what} at the cap: {sorted.Count} intervals, median {sorted[sorted.Count / 2]:0.0} ms, "
                + $"90th percentile {sorted[sorted.Count * 9 / 10]:0.0}, slowest {sorted[^1]:0.0}, "
                + $"over {SlowIntervalMilliseconds:0} ms {sorted.Count(took => took > SlowIntervalMilliseconds)}"
        );
    }

    /// <summary>
    /// Taps the level and steps a frame at a time: answers the frames, counted from the tap, in which the orders
    /// opened and in which their picture showed, -1 for either that never came.
    /// </summary>
    (int Opened, int Pictured) Open(NVUIWindowPVETask orders)
    {
        var camera = NVMapMainCameraManager.Instance!;
        for (int tries = 0; tries < 3; tries++)
        {
            var place = NVMissionManager.Instance!.GetPVEMissionById(1, Level)!.SceneObject.Position;
            // The map's gestures tell a tap from a press by how long the finger stays.
            // Fed as the window feeds a click, each frame held to the cap: the driver's own press and release
            // step a frame more each.
            Engine.Inputs.Input.FeedMouseMove(camera.PlanePointToScreenPoint(place + new Vector3(0, 0.3f, 0)));
            Engine.Inputs.Input.FeedMouseButton(Engine.Inputs.MouseButton.Left, down: true);
            for (int frame = 0; frame < 3; frame++)
                PacedStep(openingIntervals);
            Engine.Inputs.Input.FeedMouseButton(Engine.Inputs.MouseButton.Left, down: false);
            int opened = -1;
            for (int frame = 0; frame < FramesToOpen; frame++)
            {
                PacedStep(openingIntervals);
                if (opened < 0 && orders.m_pveTaskPanel.ActiveInHierarchy)
                    opened = frame;
                if (opened >= 0 && orders.m_mapPreview is not null)
                    return (opened, frame);
            }
            if (opened >= 0)
                return (opened, -1);
        }
        return (-1, -1);
    }

    void Close(NVUIWindowPVETask orders)
    {
        Player.Press(Key.Escape);
        Player.WaitUntil(() => !orders.m_pveTaskPanel.ActiveInHierarchy, 10, "the orders to close");
        Player.Advance(0.5f);
        // Those frames were not held to the cap.
        lastFrame = 0;
    }

    /// <summary>The slowest frame from the tap to the picture, against the median of the map's frames before the tap.</summary>
    string Timing(int opening, int standingFrom, int tappedAt)
    {
        var times = Player.FrameMilliseconds;
        var standing = times.Skip(standingFrom).Take(tappedAt - standingFrom).Order().ToList();
        double median = standing.Count > 0 ? standing[standing.Count / 2] : 0;
        var tap = times.Skip(tappedAt).ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"orders opening {opening + 1}: slowest frame {tap.Max():0.0} ms of {tap.Count} from the tap to the picture, "
                + $"the map standing {median:0.0} ms (median); {string.Join(", ", tap.Select(took => $"{took:0}"))}"
        );
    }
}
