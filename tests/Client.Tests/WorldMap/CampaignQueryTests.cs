/*
 * Asks the campaign adapter what is open, won or due to be unlocked, over a small set of tables
 * and a save that each test fills by hand. The constructor installs the tables and empties the
 * save; the Chapter helper then writes progress into it, and the adapter's answers are compared
 * after each change. Chapter 1 runs 1, 2, 3; chapter 2 forks after level 1 into 2 and 3, which
 * both lead to 4; chapter 3 has a single level.
 */
using Client.WorldMap;

namespace Client.Tests.WorldMap;

/// <summary>The campaign questions over a small campaign: two schedules, a straight chapter and a forked one.</summary>
public sealed class CampaignQueryTests : IDisposable
{
    readonly DataSave save;
    /// <summary>
    /// Field initializers run before the constructor's body, so the adapter exists before the
    /// tables are installed and the save is created.
    /// </summary>
    readonly CampaignChapterDataAdapter adapter = CampaignChapterDataAdapter.CreateInstance();

    public CampaignQueryTests()
    {
        // Schedule 1 lists chapters 1 and 2, schedule 2 lists chapter 3. Each chapter has a row
        // for level 0 that leads to level 1, and a 0 in the id lists names no playable level.
        new ConfBuilder()
            .Add(Schedule(1, "1,2"), Schedule(2, "3"))
            .Add(Enumerable.Range(1, 3).Select(id => new MapChapterItem { ChapterId = id }))
            .AddChapterLevels(1, Level(0, "0", "1"), Level(1, "0", "2"), Level(2, "1", "3"), Level(3, "2", "0"))
            .AddChapterLevels(
                2,
                Level(0, "0", "1"),
                Level(1, "0", "2,3"),
                Level(2, "1", "4"),
                Level(3, "1", "4"),
                Level(4, "2", "0")
            )
            .AddChapterLevels(3, Level(0, "0", "1"), Level(1, "0", "0"))
            .Install();
        save = DataCenter.CreateInstance().GetDataSave();
        save.campaigns = [];
    }

    public void Dispose() => CampaignChapterDataAdapter.DestroyInstance();

    static MapScheduleItem Schedule(int id, string chapters) =>
        new()
        {
            ScheduleId = id,
            ScheduleCameraPos = [0, 10, 0],
            ["ChapterList"] = chapters,
            ["PreAlliedNations"] = 0,
            ["PreAxisNations"] = 0,
            ["PreNeutralNations"] = 0,
            ["PreCominternNations"] = 0,
            ["PreMultiColorNations"] = "",
        };

    static MapChapterLevelsItem Level(int id, string pre, string next) =>
        new()
        {
            LevelId = id,
            ["PreIds"] = pre,
            ["NextIds"] = next,
            LevelCameraPos = [0, 5, 0],
            LevelCameraPos1 = [0, 5, 0],
        };

    /// <summary>
    /// Writes one chapter into the save, creating its schedule if needed. An existing chapter is
    /// replaced whole, so each call states the chapter's full progress, while the schedule and its
    /// other chapters stay. Levels are added in the order given, which the tests of list order
    /// depend on.
    /// </summary>
    DataSave.CampaignChapter Chapter(
        int schedule,
        int chapter,
        bool complete = false,
        params (int Id, bool Won)[] levels
    )
    {
        if (!save.campaigns.TryGetValue(schedule, out var saved))
            save.campaigns[schedule] = saved = new DataSave.CampaignSchedule { scheduleId = schedule };
        var entry = new DataSave.CampaignChapter { chapterId = chapter, complete = complete };
        foreach (var (id, won) in levels)
            entry.levels[id] = new DataSave.CampaignLevel { levelId = id, complete = won };
        return saved.chapters[chapter] = entry;
    }

    [Fact]
    public void An_empty_save_asks_for_the_first_schedule_and_nothing_else()
    {
        // Having nothing takes three forms here: 0 for a single id, null for the lists to unlock,
        // and an empty list for completed levels. The level to zoom in on falls back to 1.
        Assert.Equal(0, adapter.GetCurScheduleId());
        Assert.Equal(1, adapter.GetNeedUnlockSchedule());
        Assert.Null(adapter.GetNeedUnlockChapters());
        Assert.Null(adapter.GetNeedUnlockLevels(1, 1));
        Assert.Empty(adapter.GetCompletedLevelsByChapterId(1));
        Assert.Equal(1, adapter.GetChapterZoomInLevel(1));
        Assert.Equal((0, 0), (adapter.GetNeedConfirmSchedule(), adapter.GetNeedConfirmChapter()));
    }

    [Fact]
    public void After_the_last_schedule_nothing_more_is_asked_for()
    {
        Chapter(1, 1, complete: true);
        // The schedule's own flag decides: chapter 2 is not even in the save, yet schedule 2 is
        // asked for. Once schedule 2 is complete too, no row follows and the answer is 0.
        save.campaigns[1].complete = true;
        Assert.Equal(2, adapter.GetNeedUnlockSchedule());

        Chapter(2, 3, complete: true, (1, true));
        save.campaigns[2].complete = true;
        Assert.Equal(0, adapter.GetNeedUnlockSchedule());
    }

    [Fact]
    public void Levels_open_along_the_chain_and_a_fork_waits_for_both_branches()
    {
        // A chapter without saved levels asks for its first. After that a level is asked for only
        // when those before it are won and it is not yet in the save, so an open level 3 gives
        // null just as a won one does.
        Chapter(1, 1);
        Assert.Equal([1], adapter.GetNeedUnlockLevels(1, 1));

        Chapter(1, 1, false, (1, false));
        Assert.Null(adapter.GetNeedUnlockLevels(1, 1));
        Chapter(1, 1, false, (1, true), (2, true));
        Assert.Equal([3], adapter.GetNeedUnlockLevels(1, 1));
        Chapter(1, 1, false, (1, true), (2, true), (3, false));
        Assert.Null(adapter.GetNeedUnlockLevels(1, 1));
        Chapter(1, 1, false, (1, true), (2, true), (3, true));
        Assert.Null(adapter.GetNeedUnlockLevels(1, 1));

        // Level 4 names only level 2 as its predecessor, yet with 2 won and 3 still open it is not
        // asked for. Winning 3 as well releases it, in whatever order the two were saved.
        Chapter(1, 2, false, (1, true), (2, true), (3, false));
        Assert.Null(adapter.GetNeedUnlockLevels(1, 2));
        Chapter(1, 2, false, (1, true), (3, true), (2, true));
        Assert.Equal([4], adapter.GetNeedUnlockLevels(1, 2));
    }

    [Fact]
    public void Chapters_open_in_turn_and_lists_keep_their_orders()
    {
        Chapter(1, 1, false, (3, false), (1, true), (2, false));
        Assert.Null(adapter.GetNeedUnlockChapters());
        // State 1 moves level 2 from the opened list to the one awaiting confirmation, but it
        // still counts as uncompleted. That list reads 3, 2 because it follows the save's order
        // and not the ids.
        save.campaigns[1].chapters[1].levels[2].state = 1;
        Assert.Equal([1], adapter.GetCompletedLevelsByChapterId(1));
        Assert.Equal([2], adapter.GetToBeConfirmedLevelsByChapterId(1));
        Assert.Equal([3], adapter.GetOpendLevelsByChapterId(1));
        Assert.Equal([3, 2], adapter.GetUncompletedLevelsByChapterId(1));
        Assert.Equal(3, adapter.GetChapterZoomInLevel(1));
        Assert.True(adapter.IsScheduleInitLODDetail(1));

        save.campaigns[1].chapters[1].complete = true;
        Assert.Equal([2], adapter.GetNeedUnlockChapters());
        // Chapter 2 is due but not yet saved, so the answer stays at the completed chapter 1 until
        // the next line adds chapter 2.
        Assert.Equal(1, adapter.GetFirstUnCompletedChapterId(1));
        Chapter(1, 2);
        Assert.Equal(2, adapter.GetFirstUnCompletedChapterId(1));
        Assert.Equal([1, 2], adapter.GetUnlockedChapters());
        Assert.True(adapter.ChapterIdIsLastInSchedule(2));
        Assert.False(adapter.ChapterIdIsLastInSchedule(1));
        // Chapter 9 is in no schedule and gives -1.
        Assert.Equal([1, 2, -1], new[] { 2, 3, 9 }.Select(adapter.GetScheduleIdByChapterId));
    }

    /// <summary>
    /// The developer's test of a level fights it in its own chapter's schedule: in a later schedule 1-1 is no level of
    /// the account's, and a won 1-1 was reported as not open; a chapter that no schedule lists stays in the current.
    /// </summary>
    [Fact]
    public void A_tested_level_is_fought_in_its_chapters_schedule()
    {
        Chapter(1, 1, complete: true, (1, true));
        Chapter(2, 3);
        Assert.Equal(2, adapter.GetCurScheduleId());
        // For the unlisted chapter 9 this gives the current schedule, 2, where
        // GetScheduleIdByChapterId gives -1.
        Assert.Equal([1, 1, 2, 2], new[] { 1, 2, 3, 9 }.Select(adapter.ScheduleOfChapter));
    }

    /// <summary>
    /// A raid is dated by the level that the player has reached in its chapter: "1+" is a level won, "2" one open. With
    /// nothing open, as between a win and the next level's unlock, the last level won dates it, never the first.
    /// </summary>
    [Theory]
    [InlineData(1, "", 1)]
    [InlineData(1, "1", 1)]
    [InlineData(1, "1+ 2", 2)]
    [InlineData(1, "1+ 2+", 2)]
    [InlineData(1, "1+ 2+ 3+", 3)]
    [InlineData(2, "1+ 3 2", 2)]
    [InlineData(2, "1+ 2+ 3", 3)]
    public void A_raid_takes_the_level_that_the_player_has_reached(int chapter, string levels, int dated)
    {
        // Splitting an empty text yields one empty piece, which int.Parse would reject; the empty
        // case therefore leaves the save without any campaign. "1+ 3 2" becomes level 1 won, then
        // 3 and 2 open in that order, and the raid takes 2, so the order of saving does not
        // decide.
        if (levels.Length > 0)
            Chapter(
                1,
                chapter,
                false,
                [.. levels.Split(' ').Select(level => (int.Parse(level.TrimEnd('+')), level.EndsWith('+')))]
            );
        Assert.Equal(dated, Client.WorldMap2.Missions.LevelSigns.RaidLevel(chapter));
    }
}
