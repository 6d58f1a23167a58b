using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Engine.Rendering;

namespace Journeys.WorldMap;

/// <summary>
/// A rival's orders over the map: once the blurred map behind them has settled, its picture is kept and the map's
/// camera draws nothing more, as the orders cover it; closed, the map draws again. In a window only, where frames draw.
/// </summary>
sealed class OrdersOverAStillMapJourney : SearchJourney
{
    /// <summary>Drawn frames past those that the blur takes to settle.</summary>
    const int SettledFrames = Graphics.StillSettleFrames + 3;

    protected override void Play()
    {
        var (_, missions) = OpenTheMapForSearches(medals: 5000, searched: 0);
        SearchOnce(missions);
        DrawFrames(SettledFrames);
        int mapDraws = Graphics.DrawCalls;

        var rival = missions.ShownPvPBases().FirstOrDefault(NVMissionManager.StandsFree);
        Assert.NotNull(rival);
        Player.TapAt(NVMissionManager.SeenArea(rival)!.Value.Center);
        Player.WaitUntil(() => Orders?.m_pvpTaskPanel.ActiveInHierarchy == true, 10, "the rival's orders");
        Player.WaitUntil(() => Orders?.RendersThePicture == false, 10, "the picture of the rival's base");
        DrawFrames(SettledFrames);
        Look("orders-over-a-still-map");
        if (Player.HasWindow)
        {
            Assert.Equal(1, Graphics.CamerasUnderStill);
            // The orders' own draws alone, fewer than the map's with its buttons.
            Assert.True(
                Graphics.DrawCalls < mapDraws,
                $"{Graphics.DrawCalls} draws under the orders against {mapDraws} on the map"
            );
        }

        // The first raid's tips stand over the orders, and let a tap on their close button through.
        Player.TapAt(GameDriver.PositionOf(Orders!.btnClose.SceneObject));
        Player.WaitUntil(() => Orders?.m_pvpTaskPanel.ActiveInHierarchy != true, 5, "the orders to close");
        DrawFrames(2);
        Assert.Equal(0, Graphics.CamerasUnderStill);
    }

    /// <summary>Steps frames, each drawn, which a window's frame skip would otherwise leave out.</summary>
    void DrawFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Player.DrawNextFrame();
            Player.Step(1);
        }
    }

    static Client.WorldMap2.Windows.NVUIWindowPVPTask? Orders => NVUIMapCanvas.Instance?.m_pvpTaskWnd;
}
