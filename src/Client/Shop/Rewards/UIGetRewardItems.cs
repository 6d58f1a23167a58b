/*
 * Shows one reward by switching on one of three pictures, a currency icon, an elite-point icon or
 * a research-point panel, and by writing a name and a count. InitRewardsInfo picks the branch from
 * the type, and each branch goes through HideAllRewards first, so an item can be filled again
 * without its previous picture staying behind. The name and count are not hidden there; each
 * branch overwrites them.
 */
using Client.Troops.Items;

namespace Client.Shop.Rewards;

/// <summary>One reward of the reward popup: a picture, its name and its count.</summary>
public sealed class UIGetRewardItems : SceneComponent
{
    [Authored]
    internal SceneObject rearchPoints = null!;

    [Authored]
    internal UIIcon elitePoints = null!;

    [Authored]
    internal UIIcon rewardIcon = null!;

    [Authored]
    internal UIValueLerp rewardCount = null!;

    [Authored]
    internal UILocalLabel rewardName = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>An unknown kind changes nothing. Pass -1 for an id that the kind does not use.</summary>
    public void InitRewardsInfo(string type, int count, int unitGroupId, int unitId)
    {
        switch (type)
        {
            // The type itself is the key into CurrencyLooks, so a currency added to this case
            // needs an entry there too.
            case RewardEntry.Money or RewardEntry.Medal:
                var (icon, nameKey, resourceType) = RewardEntry.CurrencyLooks[type];
                ShowCurrency(icon, nameKey, count, resourceType);
                break;
            // The group id alone picks both picture and name; unitId is not read. A count of 5
            // reads "x5" here, but "5" for research points.
            case RewardEntry.ElitePoint:
                HideAllRewards();
                elitePoints.SetShown(true);
                elitePoints.SetIcon(UIUnitElitePoints.GetEliteIcon(unitGroupId));
                rewardName.SetLabelDirectly(Texts.GetUnitTreePage(Data.GetUnitTreePageTag(unitGroupId)));
                rewardCount.SetLabelDirectly($"x{count}");
                break;
            case RewardEntry.ResearchPoint:
                var unit = RewardEntry.ResearchPointsUnit(Data, unitId);
                HideAllRewards();
                rearchPoints.SetActive(true);
                rearchPoints.RequireComponent<UIUnitResearchPoints>().InitUnitResearchPoints(unit);
                rewardName.SetLabelDirectly(unit.GetTypeName());
                rewardCount.SetLabelDirectly($"{count}");
                break;
        }
    }

    /// <summary>The icon's object stays active, so that the item keeps its place in a layout.</summary>
    public void HideAllRewards()
    {
        // Only the image is switched off, which is why ShowCurrency has to enable it again.
        rewardIcon.m_icon.Enabled = false;
        rearchPoints.SetActive(false);
        elitePoints.SetShown(false);
    }

    void ShowCurrency(string icon, string nameKey, int count, int resourceType)
    {
        HideAllRewards();
        rewardIcon.m_icon.Enabled = true;
        rewardIcon.SetIcon(icon);
        rewardName.SetLabelDirectly(Texts.GetGlobal(nameKey));
        rewardCount.SetLabelDirectly(count, resourceType);
        rewardCount.SetStandard(true);
    }
}
