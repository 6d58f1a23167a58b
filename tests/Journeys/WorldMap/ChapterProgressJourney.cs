using Client.UI.Messages;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player in the middle of the fifth chapter flies into it from the whole front, and then into the fourth: the count
/// of won levels beside the way back is each one's own, though the three chapters of the schedule stand on one map.
/// </summary>
sealed class ChapterProgressJourney : GameJourney
{
    const int Fourth = 4,
        Fifth = 5,
        WonInTheFifth = 3;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(InTheFifthChapter);
        Enter(SceneKeys.Map);
        WaitForTheMapToTakeTouches();
        Player.Advance(3);
        Assert.Equal(Count(Fifth, WonInTheFifth), Shown);

        FlyIntoChapter(Fifth, fromTheWholeFront: true);
        Look("fifth-chapter");
        Assert.Equal(Count(Fifth, WonInTheFifth), Shown);

        FlyIntoChapter(Fourth, fromTheWholeFront: true);
        Look("fourth-chapter");
        Assert.Equal(Count(Fourth, Conf.GetInstance().ChapterLevelCount(Fourth)), Shown);
    }

    static string? Shown => NVUIMapCanvas.Instance?.battleInfoText?.Text;

    static string Count(int chapter, int won) => $"{won}/{Conf.GetInstance().ChapterLevelCount(chapter)}";

    void FlyIntoChapter(int chapter, bool fromTheWholeFront)
    {
        if (fromTheWholeFront)
        {
            var current = NVWorldMapManager.Instance!.GetChapterManagerById(Fifth);
            TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [current!]);
            Player.Advance(4);
        }
        FlyIntoChapter(chapter);
    }

    /// <summary>The chapters before the fifth won, and the fifth's first levels, with the headquarters that it asks for.</summary>
    static void InTheFifthChapter(DataSave save)
    {
        var tables = Conf.GetInstance();
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        save.campaigns.Clear();
        foreach (var row in tables.MapSchedule.GetItems())
        foreach (int chapter in row.GetChapterList().Where(chapter => chapter <= Fifth))
        foreach (int level in CampaignProgress.LevelIds(tables, chapter))
        {
            var schedule = CampaignProgress.Open(save, row.ScheduleId, chapter, level);
            schedule.state = schedule.chapters[chapter].state = CampaignProgress.Playable;
            if (chapter == Fifth && level > WonInTheFifth)
                break;
            schedule.chapters[chapter].levels[level].star = DataSave.MostBattleStars;
            CampaignProgress.Win(save, tables, schedule, chapter, level);
            schedule.chapters[chapter].levels[level].state = CampaignProgress.Playable;
            schedule.state = schedule.chapters[chapter].state = CampaignProgress.Playable;
        }
        CampaignProgress.Sort(save);
        RaiseHeadquartersFor(save, Fifth, WonInTheFifth + 1);
    }
}
