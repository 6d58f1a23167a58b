using Client.WorldMap2;
using Client.WorldMap2.Camera;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>A player halfway through the first chapter opens the map, pans it, and zooms into the chapter.</summary>
sealed class MapFrameJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 3, level => 3));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        Look("map-overview");
        var camera = NVMapMainCameraManager.Instance;
        Assert.NotNull(camera);
        WaitForTheMapToTakeTouches();
        var before = camera.CameraPos;
        Player.Drag(new Vector2(640, 400), new Vector2(420, 340));
        Player.Advance(1);
        Assert.NotEqual(before, camera.CameraPos);
        Look("map-panned");
        Player.Wheel(new Vector2(640, 360), -3);
        Player.Advance(1);
        Look("map-zoomed-out");

        // A tap on the chapter flies into it, down to its furthest level.
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        FlyIntoTheFirstChapter();
        Look("map-chapter");

        for (int tries = 0; tries < 5 && !Player.Exists("PveTaskPanel"); tries++)
        {
            TapOnMap(camera, chapter.GetBattlePos(3));
            Player.Advance(1);
        }
        Player.WaitUntil(() => Player.Exists("PveTaskPanel"), 10, "the dispatch window");
        Player.Advance(1);
        Look("map-dispatch");

        // Back from the tutorial's first battle the map opens under the calendar and the old film.
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (50, 0));
        Enter(SceneKeys.Map);
        Player.Advance(2);
        Look("map-calendar");
        Player.WaitUntil(() => !Player.Exists("NewbieCalendar"), 20, "the calendar to close");
        Assert.NotEqual(50, Gate.GetDataSave().player.newbieStatus);
    }

    void TapOnMap(NVMapMainCameraManager camera, Vector3 place)
    {
        var screen = camera.PlanePointToScreenPoint(place);
        Player.TapAt(screen);
        Player.Step(2);
    }
}
