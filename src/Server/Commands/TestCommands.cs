using Server.Game;

namespace Server.Commands;

/// <summary>Short cuts for developers.</summary>
static class TestCommands
{
    /// <summary>
    /// Skips the guide to a step. The levels that the guide leads through before it count as won, since the map
    /// lets the player tap them only at their own step.
    /// </summary>
    public static void NewbieSet(CommandContext context, ProtocolDeveloper.NewbieSet skip)
    {
        var (save, tables, player) = (context.Save, context.Tables, context.Player);
        (player.newbieStatus, player.newbieStatusSub) = (skip.NewbieStatus, skip.NewbieStatusSub);

        int chapterId = NewbiePath.GuidedChapterId;
        if (tables.ScheduleOfChapter(chapterId) is not { } scheduleId)
            return;
        foreach (int levelId in NewbiePath.LevelsWonBefore((player.newbieStatus, player.newbieStatusSub)))
        {
            if (tables.ChapterLevel(chapterId, levelId) is null)
                continue;
            var schedule = CampaignProgress.Open(save, scheduleId, chapterId, levelId);
            CampaignProgress.Win(save, tables, schedule, chapterId, levelId);
            schedule.chapters[chapterId].levels[levelId].state = CampaignProgress.Playable;
        }
    }

    /// <summary>Readies a defence level, at the given post or at the level's own first one.</summary>
    public static void UpdateShelter(CommandContext context, ProtocolDeveloper.TestUpdateShelter ready)
    {
        var level = CampaignCommands.FindLevel(context.Tables, ready.ChapterId, ready.LevelId);
        int task = ready.ShelterTaskId;
        if (task == ProtocolDeveloper.TestUpdateShelter.LevelsOwnShelterTask)
            task = level.GetFirstShelterTaskId() ?? throw new RefusedException();
        RefusedException.Unless(context.Tables.ShelterTask.IndexShelterTaskId.Find(task) != null);
        CampaignCommands.ReadyDefence(context.Player, level, task);
    }

    public static void AddExpPlayer(CommandContext context, ProtocolDeveloper.TestAddExpPlayer add)
    {
        int exp = add.Exp;
        RefusedException.Unless(exp >= 0);
        Experience.Add(context.Player, exp, context.Tables);
    }

    /// <summary>
    /// Moves the server's clock on, so that the next command finds a later day; never so far that the seconds which a
    /// save stamps wrap round to before 1970.
    /// </summary>
    public static void ClockForward(CommandContext context, ProtocolDeveloper.TestClockForward forward)
    {
        int seconds = forward.Seconds;
        RefusedException.Unless(seconds > 0 && context.MoveClock?.Invoke(seconds) == true);
    }
}
