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
        EditSave(save =>
        {
            save.player.newbieStatus = 120;
            save.player.newbieStatusSub = 0;
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            for (int level = 1; level <= 3; level++)
                chapter.levels[level] = new DataSave.CampaignLevel
                {
                    levelId = level,
                    complete = level < 3,
                    star = 3,
                };
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        Look("map-overview");
        var camera = NVMapMainCameraManager.Instance;
        Assert.NotNull(camera);
        var before = camera.CameraPos;
        Player.Drag(new Vector2(640, 400), new Vector2(420, 340));
        Player.Advance(1);
        Assert.NotEqual(before, camera.CameraPos);
        Look("map-panned");
        Player.Wheel(new Vector2(640, 360), 6);
        Player.Advance(1);
        Look("map-zoomed");
    }
}
