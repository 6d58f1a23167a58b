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
            if (reward.Slot is (var type, var count, var group, var unit))
                InitGrowthRewards(type, count, group, unit);
        }
    }
}
