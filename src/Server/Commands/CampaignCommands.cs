using Server.Game;

namespace Server.Commands;

/// <summary>Won campaign and training levels.</summary>
static class CampaignCommands
{
    const int MaxStars = 3;

    /// <summary>Only the first win of a level pays.</summary>
    public static void CampaignComplete(CommandContext context)
    {
        var arguments = context.Arguments;
        var (scheduleId, chapterId, levelId, star) = (
            arguments.ReadInt32(),
            arguments.ReadInt32(),
            arguments.ReadInt32(),
            arguments.ReadInt32()
        );
        var row = FindLevel(context.Tables, chapterId, levelId);
        var chapterLevels = context.Tables.MapChapterLevels[chapterId - 1]!;
        RefusedException.Unless(star is >= 0 and <= MaxStars);

        // The schedule is only a label, so a level filed under another one must not pay again.
        var schedule =
            context.Save.campaigns.Values.FirstOrDefault(known => known.chapters.ContainsKey(chapterId))
            ?? GetOrAdd(context.Save.campaigns, scheduleId, new() { scheduleId = scheduleId });
        var chapter = GetOrAdd(schedule.chapters, chapterId, new() { chapterId = chapterId });
        var level = GetOrAdd(chapter.levels, levelId, new() { levelId = levelId });
        var spoils = level.complete
            ? new Spoils(Star: star)
            : new(row.RewardExp, row.RewardMoney, 0, star, row.RewardBox);

        if (
            !level.complete
            && chapterLevels.IndexLevelId.Find(levelId + 1) is { } next
            && next.GetFirstShelterTaskId() is { } task
        )
            ReadyDefence(context.Player, next, task);
        (level.complete, level.star) = (true, int.Max(level.star, star));
        // The row of level 0 only says where the chapter begins.
        chapter.complete =
            chapter.levels.Values.Count(one => one.complete) == chapterLevels.GetItems().Count(one => one.LevelId > 0);
        context.Player.cost = int.Max(context.Player.cost - row.LevelCost, 0);
        var result = spoils.GrantTo(context.Save, context.Tables);
        context.Extra.WriteBytes(Wire.Write(wire => wire.TextMap(ref result)));
    }

    public static void CampaignTrainComplete(CommandContext context)
    {
        var (unitId, rankId) = (context.Arguments.ReadInt32(), context.Arguments.ReadInt32());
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

    public static MapChapterLevelsItem FindLevel(Conf tables, int chapterId, int levelId) =>
        tables.MapChapterLevels.ElementAtOrDefault(chapterId - 1)?.IndexLevelId.Find(levelId)
        ?? throw new RefusedException();

    /// <summary>The map starts a defence level on the ground and in the weather that the player's save names.</summary>
    public static void ReadyDefence(DataSave.Player player, MapChapterLevelsItem level, int shelterTaskId) =>
        (player.shelterTaskId, player.shelterWeatherEffectId) = (shelterTaskId, level.WeatherEffect);

    static T GetOrAdd<T>(Dictionary<int, T> map, int key, T fresh) => map.TryAdd(key, fresh) ? fresh : map[key];
}
