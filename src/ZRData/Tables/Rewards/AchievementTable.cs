namespace ZRData.Tables;

/// <summary>The target and rewards of one level of an achievement.</summary>
public sealed class AchievementItem : ConfItem
{
    public string Value = "";
    public int[] RewardResearchPoint = [];
    public int[] RewardElitePoint = [];
    public int RewardMoney;
    public int RewardMedal;
    public int RewardExp;
    public string AchievementNameId = "";
    public string AchievementInfoId = "";
    public string IconTop = "";
    public string IconForeground = "";
    public string IconBackground = "";
}

/// <summary>The <see cref="AchievementItem"/> rows, by achievement id and achievement level.</summary>
public sealed class AchievementTable(RowMaps rows) : ConfTable<AchievementItem>(rows)
{
    [IndexOn("AchievementId", "AchievementLevel")]
    public readonly CompositeIndex IndexAchievementId = null!;
}
