using System.Globalization;
using ZRData.Tables;

namespace ZRData.Save;

/// <summary>The achievements by id, each counting one kind of progress.</summary>
public static class AchievementKind
{
    public const int CampaignWins = 1;
    public const int AttackWins = 2;
    public const int DefenceWins = 3;
    public const int Headquarters = 4;
    public const int PlayerLevel = 5;
    public const int Tutorial = 6;
    public const int Troops = 7;
    public const int Cash = 8;
    public const int TroopsOfUnit = 9;
    public const int UnitLevel = 10;
    public const int DaysServed = 15;

    /// <summary>
    /// The progress that reaches a level: the first of its row's values, and 1 for the tutorial, which is done or not.
    /// A level without a target, 0, is one that nothing reaches.
    /// </summary>
    public static int Target(int achievementId, AchievementItem? row) => achievementId == Tutorial ? 1 : Value(row, 0);

    /// <summary>
    /// What a done level pays: one kind only, the first that its row holds, named as a reward list names it, with the
    /// unit or the unit group that points are for (0 for the other kinds); null for a level that pays nothing.
    /// </summary>
    public static (string Type, int Count, int Key)? Reward(AchievementItem row) =>
        row switch
        {
            { RewardMedal: > 0 } => (RewardListText.Medal, row.RewardMedal, 0),
            { RewardMoney: > 0 } => (RewardListText.Money, row.RewardMoney, 0),
            { RewardResearchPoint: [var unit, var points, ..] } => (RewardListText.ResearchPoint, points, unit),
            { RewardElitePoint: [var group, var points, ..] } => (RewardListText.ElitePoint, points, group),
            { RewardExp: > 0 } => (RewardListText.ExpPlayer, row.RewardExp, 0),
            _ => null,
        };

    /// <summary>A whole number among a row's comma-separated values, counted from 0; 0 where there is none.</summary>
    public static int Value(AchievementItem? row, int index) =>
        row?.Value.Split(',').ElementAtOrDefault(index) is { } text
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;
}
