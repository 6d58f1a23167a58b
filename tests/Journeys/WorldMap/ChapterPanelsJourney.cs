using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMapClassic;
using Client.WorldMapClassic.Camera;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// The chapter panels over the overview of the live map, through a flight into a chapter and back, over the last
/// schedule's three chapters, and over the first map.
/// </summary>
sealed class ChapterPanelsJourney : GameJourney
{
    static UIMapChapterInfo Panel(int chapter) => UIMapCanvas3D.ChapterInfo(chapter)!;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
            save.achievements = [];
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = Chapter(1, 2) } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        AssertShown([1], "CHAPTER 1  ·  BATTLE 3");
        Look("chapter-panels-map");

        // A tap on the chapter's name, over the tile's far edge where no ground of the chapter lies under it, flies in
        // as a tap on its ground does; into the chapter the panel gives way to the levels' own labels, and it comes
        // back on the way out.
        var camera = NVMapMainCameraManager.Instance!;
        WaitForTheMapToTakeTouches();
        Player.TapAt(Panel(1).Title!.UIRect.ScreenCenter);
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail,
            10,
            "the flight into the chapter after a tap on its name"
        );
        Player.Advance(4);
        Assert.Equal(0, Panel(1).Opacity);
        Look("chapter-panels-map-detail");
        LeaveDetail(Player, camera);
        Assert.Equal(1, Panel(1).Opacity);

        // The last schedule stands three chapters side by side, each with its own panel.
        EditSave(save =>
        {
            for (int schedule = 1; schedule <= 3; schedule++)
                save.campaigns[schedule] = new DataSave.CampaignSchedule
                {
                    scheduleId = schedule,
                    complete = true,
                    chapters = { [schedule] = Chapter(schedule, 0, complete: true) },
                };
            save.campaigns[4] = new DataSave.CampaignSchedule
            {
                scheduleId = 4,
                chapters =
                {
                    [4] = AllWon(4),
                    [5] = Chapter(5, 1),
                    [6] = Chapter(6, 0),
                },
            };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        LeaveDetail(Player, NVMapMainCameraManager.Instance!);
        // A chapter with every battle won says so, where the last battle's number read as one still to fight.
        AssertShown([4, 5, 6], "CHAPTER 4  ·  ALL BATTLES WON");
        Assert.Equal("CHAPTER 5  ·  BATTLE 2", Panel(5).BattlesTitle!.Text);
        Look("chapter-panels-map-chapter-won");
        // The far chapter stands under the stamina panel at first, its own panel given way to the bar: a drag brings
        // both out.
        WaitForTheMapToTakeTouches();
        Player.Drag(new Vector2(900, 480), new Vector2(560, 300));
        Player.Advance(1);
        Look("chapter-panels-map-last-schedule");
        var bar = Client.WorldMap2.Missions.MapLabelCovers.PlayerBar();
        Assert.All(
            [4, 5, 6],
            chapter =>
                Assert.True(
                    Panel(chapter).Opacity == 0
                        || !Panel(chapter).SceneObject.GetUIRect().ScreenArea.Overlaps(bar!.Value),
                    $"chapter {chapter}'s panel shows under the player bar"
                )
        );

        EditSave(save =>
        {
            foreach (int schedule in save.campaigns.Keys.Where(s => s > 1).ToList())
                save.campaigns.Remove(schedule);
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = Chapter(1, 2) } };
        });
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        Assert.Equal(StrategyMapCamera.ShowLayer.General, StrategyMapCamera.Find()!.GetCurShowLayer());
        Assert.NotNull(WorldMapManager.Instance);
        AssertShown([1], "CHAPTER 1  ·  BATTLE 3");
        Look("chapter-panels-mapclassic");
    }

    /// <summary>A chapter whose every level is won with three stars.</summary>
    static DataSave.CampaignChapter AllWon(int id)
    {
        int count = ZRData.Tables.Conf.GetInstance().ChapterLevelCount(id);
        var chapter = Chapter(id, count - 1, complete: true);
        (chapter.levels[count].complete, chapter.levels[count].star) = (true, 3);
        return chapter;
    }

    static void AssertShown(int[] chapters, string firstBattles)
    {
        var panels = UIMapCanvas3D.ChapterInfos!;
        Assert.Equal(
            [.. Enumerable.Range(1, panels.ChapterInfos.Length).Select(chapters.Contains)],
            panels.ChapterInfos.Select(panel => panel!.SceneObject.ActiveInHierarchy)
        );
        Assert.Equal(firstBattles, Panel(chapters[0]).BattlesTitle!.Text);
        // Whole, but where a panel stands up against the player bar it gives way to the bar.
        var bar = Client.WorldMap2.Missions.MapLabelCovers.PlayerBar();
        Assert.All(
            chapters,
            chapter =>
                Assert.Equal(
                    UIMapChapterInfo.ClearOfBar(Panel(chapter).SceneObject.GetUIRect().ScreenArea, bar),
                    Panel(chapter).Opacity,
                    3
                )
        );
    }
}
