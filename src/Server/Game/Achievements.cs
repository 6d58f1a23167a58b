namespace Server.Game;

/// <summary>
/// Works out from the save how far the player has come towards each achievement, and marks the levels that this
/// reaches. Progress is read from what the save holds, so it follows the player's real actions without each command
/// having to report them; it never goes down.
/// </summary>
static class Achievements
{
    /// <summary>Advances every achievement; returns the levels that were reached just now.</summary>
    public static List<DataSave.Achievement> Advance(DataSave save, Conf tables, int now)
    {
        List<DataSave.Achievement> reached = [];
        foreach (var record in save.achievements?.SelectMany(group => group) ?? [])
        {
            if (
                tables.Achievement.IndexAchievementId.Find(record.achievementId, record.achievementLevel) is not { } row
            )
                continue;
            record.achievementProgress = int.Max(record.achievementProgress, Progress(save, record, row));
            int target = AchievementKind.Target(record.achievementId, row);
            if (
                record.achievementState != DataSave.Achievement.Unreached
                || target < 1
                || record.achievementProgress < target
            )
                continue;
            record.achievementState = DataSave.Achievement.Reached;
            record.timeComplete = now;
            reached.Add(record);
        }
        return reached;
    }

    /// <summary>
    /// A letter that tells of the levels just reached, which the mailbox names with their rewards. It is read later,
    /// when the base may have shown the achievement and paid its reward already, so it promises no reward that waits.
    /// </summary>
    public static DataMail.Mail Letter(int accountId, string name, IReadOnlyList<DataSave.Achievement> reached, int now)
    {
        int count = reached.Count;
        var letter = Letters.To(
            accountId,
            name,
            Letters.StaffOffice,
            count == 1 ? "A new honour" : $"{count} new honours",
            count == 1
                ? "Well done, Commander. Your staff has recorded a new honour. Its reward is yours as soon as the base shows it to you, or when you claim it under Honours."
                : $"Well done, Commander. Your staff has recorded {count} new honours. Their rewards are yours as soon as the base shows them to you, or when you claim them under Honours.",
            now
        );
        letter.TellOf(reached.Select(level => (level.achievementId, level.achievementLevel)));
        return letter;
    }

    static int Progress(DataSave save, DataSave.Achievement record, AchievementItem row) =>
        record.achievementId switch
        {
            AchievementKind.CampaignWins => save.campaigns?.Values.Sum(schedule =>
                schedule.chapters.Values.Sum(chapter => chapter.levels.Values.Count(level => level.star > 0))
            )
                ?? 0,
            AchievementKind.AttackWins => save.stat?.pvpAttackWin ?? 0,
            AchievementKind.DefenceWins => save.stat?.pvpDefenceWin ?? 0,
            AchievementKind.Headquarters => save.building?.commandLevel ?? 0,
            AchievementKind.PlayerLevel => save.player?.level ?? 0,
            AchievementKind.Tutorial => save.player?.newbieStatus >= NewbiePath.TutorialOver.Status ? 1 : 0,
            AchievementKind.Troops => save.troops?.Count ?? 0,
            AchievementKind.Cash => save.player?.money ?? 0,
            AchievementKind.TroopsOfUnit => save.troops?.Values.Count(troop =>
                troop.unitId == AchievementKind.Value(row, 1)
            )
                ?? 0,
            AchievementKind.UnitLevel => save.troops?.Values.Where(troop =>
                    troop.unitId == AchievementKind.Value(row, 1)
                )
                .Select(troop => troop.level)
                .DefaultIfEmpty(0)
                .Max()
                ?? 0,
            AchievementKind.DaysServed => save.loginReward?.status.Count(day => day != DataSave.LoginReward.Unclaimed)
                ?? 0,
            _ => 0,
        };
}
