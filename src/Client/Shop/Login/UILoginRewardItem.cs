/*
 * Draws a single reward in a day slot. InitLoginRewards picks the look by reward type, and each
 * known type first hides all the looks and then shows its own. The day label, the mask and the
 * claim mark are set from outside, by UIWindowLoginReward.
 */
using Client.Troops.Items;

namespace Client.Shop.Login;

/// <summary>One day of the login reward: its number, its reward, and whether it is past or claimable.</summary>
public sealed class UILoginRewardItem : SceneComponent
{
    [Authored]
    internal Image mask = null!;

    [Authored]
    internal UILocalLabel dayValue = null!;

    [Authored]
    internal UILocalLabel dayDesc = null!;

    [Authored]
    internal UIIcon rewardIcon = null!;

    [Authored]
    internal UIResourceLabel reward = null!;

    [Authored]
    internal Image canReceive = null!;

    [Authored]
    internal SceneObject researchPoints = null!;

    [Authored]
    internal UIIcon elitePoints = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    /// <summary>An unknown kind hides only the amount's own icon. Pass -1 for an id that the kind does not use.</summary>
    public void InitLoginRewards(string type, int count, int unitGroupId, int unitId)
    {
        reward.icon.SetShown(false);
        switch (type)
        {
            case RewardEntry.Money or RewardEntry.Medal:
                // The look gives the icon and the resource type that the amount label needs; its
                // middle value is not used here.
                var (icon, _, resourceType) = RewardEntry.CurrencyLooks[type];
                ShowCurrency(icon, count, resourceType);
                break;
            case RewardEntry.ElitePoint:
                HideAllRewarType();
                elitePoints.SetShown(true);
                elitePoints.SetIcon(UIUnitElitePoints.GetEliteIcon(unitGroupId));
                // The amount is formatted with the medal resource type, though the icon shown is
                // the elite one.
                reward.value.SetLabelDirectly(count, ZREnum.ResourceType.Medal);
                break;
            case RewardEntry.ResearchPoint:
                HideAllRewarType();
                researchPoints.SetActive(true);
                researchPoints
                    .RequireComponent<UIUnitResearchPoints>()
                    .InitUnitResearchPoints(RewardEntry.ResearchPointsUnit(Data, unitId));
                // Passed as plain text, without a resource type.
                reward.value.SetLabelDirectly($"{count}");
                break;
        }
    }

    /// <summary>
    /// Clears what an earlier call left on the slot, so after several calls only the last known
    /// reward type is visible.
    /// </summary>
    public void HideAllRewarType()
    {
        researchPoints.SetActive(false);
        elitePoints.SetShown(false);
        rewardIcon.SetShown(false);
    }

    void ShowCurrency(string icon, int count, int resourceType)
    {
        HideAllRewarType();
        rewardIcon.SetShown(true);
        rewardIcon.SetIcon(icon);
        reward.value.SetLabelDirectly(count, resourceType);
        reward.value.SetStandard(true);
    }
}
