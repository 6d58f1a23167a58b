using Client.WorldMap;
using Server.Game;
using ZRData.Network;
using ZRData.Save;

namespace Content.Tests.Levels;

/// <summary>
/// The map asks the server to unlock the schedules, chapters and levels that a win opens, each by its own reading of the
/// tables, and the server checks the request by its own: a refusal disconnects the player, so over the game's campaign
/// the two must agree at every win.
/// </summary>
public sealed class CampaignUnlockTests : IClassFixture<Army.BalanceTests.GameTables>, IDisposable
{
    readonly CampaignChapterDataAdapter map = CampaignChapterDataAdapter.CreateInstance();
    readonly DataSave save = DataCenter.CreateInstance().GetDataSave();

    public void Dispose() => CampaignChapterDataAdapter.DestroyInstance();

    [Fact]
    public void Every_entry_that_the_map_asks_to_unlock_is_one_that_the_server_opens_and_the_map_reaches_them_all()
    {
        var tables = Conf.GetInstance();
        Assert.NotEmpty(tables.MapSchedule.GetItems());
        save.campaigns = [];
        foreach (var row in tables.MapSchedule.GetItems())
        {
            Assert.Equal(row.ScheduleId, map.GetNeedUnlockSchedule());
            Assert.True(CampaignProgress.MayUnlockSchedule(save, tables, row.ScheduleId), $"schedule {row.ScheduleId}");
            var schedule = save.campaigns[row.ScheduleId] = new() { scheduleId = row.ScheduleId };
            foreach (int chapterId in row.GetChapterList())
            {
                Assert.Equal([chapterId], map.GetNeedUnlockChapters());
                Assert.True(CampaignProgress.MayUnlockChapter(schedule, tables, chapterId), $"chapter {chapterId}");
                var chapter = schedule.chapters[chapterId] = new() { chapterId = chapterId };
                Assert.Equal(CampaignProgress.LevelIds(tables, chapterId).Order(), WinAll(chapter, row.ScheduleId));
                chapter.complete = true;
            }
            schedule.complete = true;
        }
        Assert.Equal(0, map.GetNeedUnlockSchedule());
    }

    /// <summary>Wins every level that the map asks to unlock, as each win opens more; answers the levels asked for.</summary>
    IEnumerable<int> WinAll(DataSave.CampaignChapter chapter, int scheduleId)
    {
        var tables = Conf.GetInstance();
        List<int> asked = [];
        for (int win = 0; win < 100 && map.GetNeedUnlockLevels(scheduleId, chapter.chapterId) is { } next; win++)
        {
            foreach (int levelId in next)
            {
                Assert.True(
                    CampaignProgress.MayUnlockLevel(chapter, tables, levelId),
                    $"the server refuses level {levelId} of chapter {chapter.chapterId}"
                );
                chapter.levels[levelId] = new() { levelId = levelId };
            }
            asked.AddRange(next);
            foreach (var level in chapter.levels.Values)
                level.complete = true;
        }
        return asked.Order();
    }
}
