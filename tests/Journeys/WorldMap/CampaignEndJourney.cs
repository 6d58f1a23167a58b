using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Engine.Maths;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The campaign's last level won: on the map, the last chapter's confirmation ends the last schedule, whose poster says
/// that the campaign is won and then lets the map go, so that the base and the rivals are still a tap away.
/// </summary>
sealed class CampaignEndJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(EveryLevelWon);
        Enter(SceneKeys.Map);
        FlyIntoChapter(LastChapter);

        Player.WaitUntil(() => PosterText is not null, 30, "the poster of the campaign's end");
        Look("campaign-won-poster");
        Assert.Equal(ZRData.Texts.Language.GetInstance().GetText(WonNote), PosterText);
        Player.WaitUntil(
            () => Poster is not { Block.ActiveInHierarchy: true } && Player.CanPress("BASE"),
            30,
            "the map to come back from behind the poster's shade after the campaign's last level"
        );
        Look("campaign-won-map");
        // A won level takes no tap, so the poster promises no second try at one.
        var won = Client.WorldMap2.Missions.NVMissionManager.Instance!.GetPVEMissionById(LastChapter, 1)!;
        var eye = Client.WorldMap2.Camera.NVMapMainCameraManager.Instance!.m_camera;
        Player.TapAt(eye.WorldToScreenPoint(won.SceneObject.Position + new Vector3(0, 0.3f, 0)).XY);
        Player.Advance(1.5f);
        Assert.False(NVUIMapCanvas.Instance?.m_pveTaskWnd?.SceneObject.ActiveInHierarchy == true);
        Assert.DoesNotContain("another try", ZRData.Texts.Language.GetInstance().GetText(WonNote));
        Player.Tap("BASE");
        WaitForScene(SceneKeys.Home);
    }

    const string WonNote = "WorldMap_CampaignWon_Note";

    static int LastChapter => Conf.GetInstance().MapSchedule.GetItems()[^1].GetChapterList()[^1];

    static UIWindowChapterCompleted? Poster => SceneObject.FindComponent<UIWindowChapterCompleted>();

    static string? PosterText => Poster is { WindowPanel.ActiveInHierarchy: true } poster ? poster.m_txtDes.Text : null;

    /// <summary>
    /// Every level of every schedule won and seen on the map, the campaign's very last one just won, as the server
    /// leaves a save when that battle's result comes in.
    /// </summary>
    static void EveryLevelWon(DataSave save)
    {
        var tables = Conf.GetInstance();
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        save.campaigns.Clear();
        var schedules = tables.MapSchedule.GetItems();
        int lastChapter = schedules[^1].GetChapterList()[^1];
        int lastLevel = CampaignProgress.LevelIds(tables, lastChapter).Last();
        foreach (var row in schedules)
        foreach (int chapter in row.GetChapterList())
        foreach (int level in CampaignProgress.LevelIds(tables, chapter))
        {
            var schedule = CampaignProgress.Open(save, row.ScheduleId, chapter, level);
            schedule.chapters[chapter].levels[level].star = DataSave.MostBattleStars;
            CampaignProgress.Win(save, tables, schedule, chapter, level);
            if (chapter == lastChapter && level == lastLevel)
                continue;
            schedule.chapters[chapter].levels[level].state = CampaignProgress.Playable;
            schedule.chapters[chapter].state = CampaignProgress.Playable;
            schedule.state = CampaignProgress.Playable;
        }
        CampaignProgress.Sort(save);
    }
}
