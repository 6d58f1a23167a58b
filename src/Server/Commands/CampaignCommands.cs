using Server.Game;

namespace Server.Commands;

/// <summary>Won campaign and training levels, and the map's unlocking and confirming of the campaign.</summary>
static class CampaignCommands
{
    const int MaxStars = DataSave.MostBattleStars;

    /// <summary>
    /// Only the first win of a level pays, and only a level that the map has opened, in the chapter and schedule that the
    /// win names, may be won. The map offers no battle on a level that asks for a higher headquarters, so its first win
    /// is refused below that level too.
    /// </summary>
    public static void CampaignComplete(CommandContext context, ProtocolCampaign.CampaignComplete won)
    {
        var (scheduleId, chapterId, levelId, star) = (won.ScheduleId, won.ChapterId, won.LevelId, won.Star);
        var row = FindLevel(context.Tables, chapterId, levelId);
        RefusedException.Unless(star is >= 0 and <= MaxStars);

        // The map names the schedule that it shows, which holds the chapter of every level on it.
        var schedule = FindSchedule(context, scheduleId);
        var level =
            schedule.chapters.GetValueOrDefault(chapterId)?.levels.GetValueOrDefault(levelId)
            ?? throw new RefusedException();
        RefusedException.Unless(level.complete || context.Save.ReachesHeadquartersOf(row));
        var (exp, money, boxId) = DataSave.CampaignWinPays(row, wonBefore: level.complete);
        var spoils = new Spoils(exp, money, Star: star, BoxId: boxId);

        if (
            !level.complete
            && context.Tables.ChapterLevel(chapterId, levelId + 1) is { } next
            && next.GetFirstShelterTaskId() is { } task
        )
            ReadyDefence(context.Player, next, task);
        bool firstWin = !level.complete;
        level.star = int.Max(level.star, star);
        CampaignProgress.Win(context.Save, context.Tables, schedule, chapterId, levelId);
        if (firstWin)
            NewbiePath.OnLevelWon(context.Player, chapterId, levelId);
        context.Save.SpendStamina(row.LevelCost);
        context.Answer(ProtocolCampaign.CampaignComplete.Answer, spoils.GrantTo(context.Save, context.Tables));
    }

    public static void CampaignTrainComplete(CommandContext context, ProtocolCampaign.CampaignTrainComplete won)
    {
        var (unitId, rankId) = (won.UnitId, won.RankId);
        RefusedException.Unless(
            rankId is >= 1 and <= DataSave.TrainingRanks
                && context.Tables.CampaignTrain.Index.Find(unitId, rankId) != null
        );

        int[] untrained = [DataSave.TrainingOpen, DataSave.TrainingLocked, DataSave.TrainingLocked];
        int[] ranks = GetOrAdd(context.Save.campaignTrains, unitId, untrained);
        ranks[rankId - 1] = DataSave.TrainingWon;
        if (rankId < DataSave.TrainingRanks)
            ranks[rankId] = int.Max(ranks[rankId], DataSave.TrainingOpen);
    }

    /// <summary>Opening what is open already changes nothing, so a repeated request is harmless.</summary>
    public static void CampaignUnlockSchedule(CommandContext context, ProtocolCampaign.CampaignUnlockSchedule unlock)
    {
        int scheduleId = unlock.ScheduleId;
        if (context.Save.campaigns.ContainsKey(scheduleId))
            return;
        RefusedException.Unless(CampaignProgress.MayUnlockSchedule(context.Save, context.Tables, scheduleId));
        context.Save.campaigns[scheduleId] = new() { scheduleId = scheduleId, state = CampaignProgress.Playable };
    }

    public static void CampaignUnlockChapter(CommandContext context, ProtocolCampaign.CampaignUnlockChapter unlock)
    {
        var schedule = FindSchedule(context, unlock.ScheduleId);
        foreach (int chapterId in unlock.ChapterIds)
        {
            if (schedule.chapters.ContainsKey(chapterId))
                continue;
            RefusedException.Unless(CampaignProgress.MayUnlockChapter(schedule, context.Tables, chapterId));
            schedule.chapters[chapterId] = new() { chapterId = chapterId, state = CampaignProgress.Playable };
        }
    }

    public static void CampaignUnlockLevel(CommandContext context, ProtocolCampaign.CampaignUnlockLevel unlock)
    {
        var chapter = FindChapter(context, unlock.ScheduleId, unlock.ChapterId);
        foreach (int levelId in unlock.LevelIds)
        {
            if (chapter.levels.ContainsKey(levelId))
                continue;
            RefusedException.Unless(CampaignProgress.MayUnlockLevel(chapter, context.Tables, levelId));
            chapter.levels[levelId] = new() { levelId = levelId, state = CampaignProgress.Playable };
        }
    }

    /// <summary>The map has shown the end of a schedule, chapter or level: it is playable again.</summary>
    public static void CampaignConfirmSchedule(
        CommandContext context,
        ProtocolCampaign.CampaignConfirmSchedule confirm
    ) => FindSchedule(context, confirm.ScheduleId).state = CampaignProgress.Playable;

    public static void CampaignConfirmChapter(
        CommandContext context,
        ProtocolCampaign.CampaignConfirmChapter confirm
    ) => FindChapter(context, confirm.ScheduleId, confirm.ChapterId).state = CampaignProgress.Playable;

    public static void CampaignConfirmLevel(CommandContext context, ProtocolCampaign.CampaignConfirmLevel confirm)
    {
        var chapter = FindChapter(context, confirm.ScheduleId, confirm.ChapterId);
        var level = chapter.levels.GetValueOrDefault(confirm.LevelId) ?? throw new RefusedException();
        level.state = CampaignProgress.Playable;
    }

    public static MapChapterLevelsItem FindLevel(Conf tables, int chapterId, int levelId) =>
        tables.ChapterLevel(chapterId, levelId) is { LevelId: > 0 } row ? row : throw new RefusedException();

    /// <summary>The map starts a defence level on the ground and in the weather that the player's save names.</summary>
    public static void ReadyDefence(DataSave.Player player, MapChapterLevelsItem level, int shelterTaskId) =>
        (player.shelterTaskId, player.shelterWeatherEffectId) = (shelterTaskId, level.WeatherEffect);

    static DataSave.CampaignSchedule FindSchedule(CommandContext context, int scheduleId) =>
        context.Save.campaigns.GetValueOrDefault(scheduleId) ?? throw new RefusedException();

    static DataSave.CampaignChapter FindChapter(CommandContext context, int scheduleId, int chapterId) =>
        FindSchedule(context, scheduleId).chapters.GetValueOrDefault(chapterId) ?? throw new RefusedException();

    /// <summary>A point of money on the map pays what it shows, once: the point goes with the collect.</summary>
    public static void MapResourceCollect(CommandContext context, ProtocolCampaign.MapResourceCollect collect)
    {
        if (!context.Save.resources.Remove(collect.ResourceId, out var point))
            throw new RefusedException();
        new Reward(RewardType.Money, Math.Max(0, point.value)).GrantTo(context.Save, context.Tables);
    }

    static T GetOrAdd<T>(Dictionary<int, T> map, int key, T fresh) => map.TryAdd(key, fresh) ? fresh : map[key];
}
