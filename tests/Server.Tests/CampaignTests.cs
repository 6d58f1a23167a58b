/*
 * Plays through campaign progress on a server with two small schedules, sending the client's
 * unlock, complete and confirm commands and reading the outcome from the player's save. Progress
 * is nested as schedule, chapter and level, and a part must be unlocked before a win in it counts.
 * A win leaves its level waiting to be confirmed, and the last win of a chapter passes completion
 * up to the chapter and its schedule. Answers are 0 for accepted and -1 for refused.
 */
using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

public sealed class CampaignTests : ServerTest
{
    public CampaignTests()
    {
        // Schedule 1 holds chapter 1, with levels in a row; schedule 2 holds chapters 2 and 3, whose levels all open at once.
        var tables = TestTables
            .Create()
            .Add(Schedule(1, "1"), Schedule(2, "2,3"))
            .Add(
                new MapChapterItem { ChapterId = 1 },
                new MapChapterItem { ChapterId = 2 },
                new MapChapterItem { ChapterId = 3 }
            );
        // Each level names the ones before and after it, with "0" for none, so chapter 1 runs 1,
        // 2, 3.
        tables.AddChapterLevels(1, Level(1, "0", "2"), Level(2, "1", "3"), Level(3, "2", "0"));
        tables.AddChapterLevels(2, Level(1, "0", "0"), Level(2, "0", "0"));
        tables.AddChapterLevels(3, Level(1, "0", "0"));
        Restart(Options with { Tables = tables.Build() });
    }

    [Fact]
    public void UnlocksFollowTheTablesAndOnlyWinsOfOpenLevelsCount()
    {
        var player = LogIn();

        // A new account has nothing open: it may not report a win, nor jump ahead.
        Assert.Equal(-1, Complete(player, 1, 1));
        // Schedule 2 stays shut on a new account; the other test unlocks it once schedule 1 is
        // complete.
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignUnlockSchedule(2, done)));
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignUnlockChapter(1, [1], done)));

        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockSchedule(1, done)));
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockChapter(1, [1], done)));
        // Level 2 has level 1 before it, which is not won yet. Level 1 has none before it, so it
        // opens below, and unlocking it a second time is accepted too.
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignUnlockLevel(1, 1, [2], done)));
        for (int repeat = 0; repeat < 2; repeat++)
            Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockLevel(1, 1, [1], done)));
        Assert.Equal(-1, Complete(player, 1, 2));

        // A win names the schedule and chapter that hold its level.
        Running.EditSave(player.Id, save => CampaignProgress.Open(save, 2, 2, 1));
        // Chapter 1 is not in schedule 2, schedule 9 does not exist, and chapter 2 is not in
        // schedule 1. Level 1 of chapter 2 was opened just above, so the third refusal comes from
        // the wrong schedule and not from a closed level.
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignComplete(2, 1, 1, 2, done)));
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignComplete(9, 1, 1, 2, done)));
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignComplete(1, 2, 1, 2, done)));
        Assert.False(Level(player, 1, 1).complete);

        // A win waits for the map to confirm it, and opens the next level to be unlocked.
        Assert.Equal(0, Complete(player, 1, 1));
        Assert.True(Level(player, 1, 1) is { state: CampaignProgress.ToConfirm, complete: true });
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignConfirmLevel(1, 1, 1, done)));
        Assert.Equal(CampaignProgress.Playable, Level(player, 1, 1).state);
        // Level 3 has not been won, so there is nothing to confirm.
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignConfirmLevel(1, 1, 3, done)));

        // The order matters: level 3 can be unlocked only after level 2 is won. Neither is
        // confirmed here, so the checks below also show that a chapter completes on wins alone,
        // without its levels being confirmed.
        foreach (int level in new[] { 2, 3 })
        {
            Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockLevel(1, 1, [level], done)));
            Assert.Equal(0, Complete(player, 1, level));
        }

        // The last level closes the chapter and the schedule, each to be confirmed in turn.
        var schedule = player.Save.campaigns[1];
        Assert.True(schedule is { complete: true, state: CampaignProgress.ToConfirm });
        Assert.True(schedule.chapters[1] is { complete: true, state: CampaignProgress.ToConfirm });
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignConfirmChapter(1, 1, done)));
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignConfirmSchedule(1, done)));
        // Confirming changes the state only; the schedule stays complete.
        Assert.True(player.Save.campaigns[1] is { state: CampaignProgress.Playable, complete: true });
    }

    [Fact]
    public void TheCampaignsComeBackSortedByIdWhateverTheOrderOfUnlocking()
    {
        var player = LogIn();
        // Writes schedule 1 into the save as already complete, which lets schedule 2 be unlocked
        // without playing through the first.
        Running.EditSave(
            player.Id,
            save =>
                save.campaigns[1] = new()
                {
                    scheduleId = 1,
                    complete = true,
                    chapters =
                    {
                        [1] = new() { chapterId = 1, complete = true },
                    },
                }
        );
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockSchedule(2, done)));
        // Chapter 3 comes second in the schedule's list, so it is refused while chapter 2 is not
        // complete.
        Assert.Equal(-1, Send(player, (gate, done) => gate.PlayerCampaignUnlockChapter(2, [3], done)));
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockChapter(2, [2], done)));
        // Both levels have none before them, so one command may open them together. They are sent
        // as 2, 1 and must come back as 1, 2.
        Assert.Equal(0, Send(player, (gate, done) => gate.PlayerCampaignUnlockLevel(2, 2, [2, 1], done)));

        Assert.Equal([1, 2], player.Save.campaigns.Keys);
        Assert.Equal([1, 2], player.Save.campaigns[2].chapters[2].levels.Keys);
    }

    /// <summary>
    /// The chapters are a comma-separated list in playing order, such as "2,3".
    /// </summary>
    static MapScheduleItem Schedule(int id, string chapters) =>
        new()
        {
            ScheduleId = id,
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
        };

    /// <summary>
    /// Reads a level's progress from the save. It throws unless exactly one schedule in the save
    /// holds the chapter and the level is unlocked there, so a missing level fails the test.
    /// </summary>
    static DataSave.CampaignLevel Level(TestPlayer player, int chapter, int level) =>
        player
            .Save.campaigns.Values.Single(schedule => schedule.chapters.ContainsKey(chapter))
            .chapters[chapter]
            .levels[level];

    /// <summary>
    /// Reports a win under schedule 1 whatever the chapter, so it suits only chapter 1; wins that
    /// name another schedule are sent in full.
    /// </summary>
    static int Complete(TestPlayer player, int chapter, int level) =>
        Send(player, (gate, done) => gate.PlayerCampaignComplete(1, chapter, level, 2, done));

    static int Send(TestPlayer player, Action<DataCenter, DataCenter.OnCommandComplete> command) => player.Ask(command);
}
