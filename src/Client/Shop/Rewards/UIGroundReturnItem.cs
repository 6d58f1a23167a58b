namespace Client.Shop.Rewards;

/// <summary>One level of the growth gift bag: its texts, which the window writes, and the last reward of its list.</summary>
public sealed class UIGroundReturnItem : UIGrowthRewards
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel content = null!;

    public void HideAllRewardsType() => HideAllRewarType();

    /// <summary>A list that cannot be read leaves the item as it was.</summary>
    public void ParseJson(string itemRewards)
    {
        if (RewardList.ParseWhole(itemRewards) is not { } rewards)
            return;
        foreach (var reward in rewards)
        {
            switch (reward.Type)
            {
                case RewardEntry.Money or RewardEntry.Medal:
                    InitGrowthRewards(reward.Type, reward.Count, -1, -1);
                    break;
                case RewardEntry.ElitePoint:
                    InitGrowthRewards(reward.Type, reward.Count, reward.UnitGroup, -1);
                    break;
                case RewardEntry.ResearchPoint:
                    InitGrowthRewards(reward.Type, reward.Count, -1, reward.UnitId);
                    break;
            }
        }
    }
}
