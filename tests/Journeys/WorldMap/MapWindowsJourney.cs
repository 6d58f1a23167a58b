using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>A player in the first chapter opens a level's orders on the map, looks at them and backs out.</summary>
sealed class MapWindowsJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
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
        Player.Wheel(new Vector2(640, 360), 6);
        Player.Advance(1.5f);
        // The level nodes come with the mission manager; until then the window is opened as the canvas opens it.
        var window = Client.WorldMap2.Canvas.NVUIMapCanvas.Instance!.m_pveTaskWnd!;
        window.SceneObject.SetActive(true);
        var level = new NVPVEMissionData(
            null,
            null,
            NVMapMissionData.EMissionState.Opened,
            1,
            3,
            0,
            0,
            NVPVEMissionData.EPVEMarkType.Tank
        );
        window.SetWindowData(new Client.WorldMap2.NVUIMapWndPvEData(level));
        Player.Advance(1);
        Assert.True(window.SceneObject.ActiveInHierarchy);
        Assert.NotNull(window.m_mapPreview);
        // The map lies blurred behind the orders while they are up.
        var blur = Player.Find<Client.WorldMap2.Canvas.NVUIMapCanvas>().WorldMapBlurs[0]!;
        Assert.True(blur.Enabled);
        Look("map-pve-orders");
        Player.Tap(window.BtnBack);
        Player.Advance(1);
        Assert.False(window.SceneObject.ActiveInHierarchy);
        Assert.False(blur.Enabled);
        Look("map-after-orders");
    }
}
