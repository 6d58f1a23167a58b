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
        for (int opening = 0; opening < Openings; opening++)
        {
            int standingFrom = Player.FrameMilliseconds.Count;
            Player.Advance(1);
            int tappedAt = Player.FrameMilliseconds.Count;
            var (opened, pictured) = Open(orders);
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
        timings.ForEach(Console.WriteLine);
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
            Player.PressAt(camera.PlanePointToScreenPoint(place + new Vector3(0, 0.3f, 0)));
            Player.Step(3);
            Player.Release();
            int opened = -1;
            for (int frame = 0; frame < FramesToOpen; frame++)
            {
                Player.Step();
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
