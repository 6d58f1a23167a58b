/*
 * Fills one reward slot from a kind, a count and ids. InitGrowthRewards picks a branch by the
 * kind, and each branch goes through ShowOnly, which leaves one of the three pictures showing and
 * writes the name; the branch then sets that picture and the count. The slot can be filled again
 * with another kind, because ShowOnly starts by hiding the pictures.
 */
using Client.Troops.Items;

namespace Client.UI.Items;

/// <summary>One reward of a growth gift, with its picture, name and count.</summary>
public class UIGrowthRewards : SceneComponent
{
    [Authored]
    internal SceneObject rewardRearchPoints = null!;

    [Authored]
    internal UIIcon elitePoints = null!;

    [Authored]
    internal UIIcon rewardIcon = null!;

    [Authored]
    internal UILocalLabel rewardName = null!;

    [Authored]
    internal UIValueLerp rewardCount = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>An unknown kind changes nothing. Pass -1 for an id that the kind does not use.</summary>
    public void InitGrowthRewards(string type, int count, int unitGroupId, int unitId)
    {
        switch (type)
        {
            // Money and medals share a branch, as they differ just in the icon, name and resource
            // type that the table gives for the kind. Neither id is read.
            case RewardEntry.Money or RewardEntry.Medal:
                var (icon, nameKey, resourceType) = RewardEntry.CurrencyLooks[type];
                ShowCurrency(icon, nameKey, count, resourceType);
                break;
            case RewardEntry.ElitePoint:
                ShowElitePoints(unitGroupId, count);
                break;
            case RewardEntry.ResearchPoint:
                // The id is first resolved to a unit's configuration, from which both the name and
                // the picture are taken.
                ShowResearchPoints(RewardEntry.ResearchPointsUnit(Data, unitId), count);
                break;
        }
    }

    public void HideAllRewarType()
    {
        rewardRearchPoints.SetActive(false);
        elitePoints.SetShown(false);
        rewardIcon.SetShown(false);
    }

    void ShowCurrency(string icon, string nameKey, int count, int resourceType)
    {
        ShowOnly(rewardIcon.SceneObject, Texts.GetGlobal(nameKey));
        rewardIcon.SetIcon(icon);
        rewardIcon.SetSize();
        rewardCount.SetLabelDirectly(count, resourceType);
        rewardCount.SetStandard(true);
    }

    void ShowElitePoints(int unitGroupId, int count)
    {
        ShowOnly(elitePoints.SceneObject, Texts.GetUnitTreePage(Data.GetUnitTreePageTag(unitGroupId)));
        elitePoints.SetIcon(UIUnitElitePoints.GetEliteIcon(unitGroupId));
        rewardCount.SetLabelDirectly(count, ZREnum.ResourceType.Medal);
    }

    void ShowResearchPoints(IUnit2ConfItem unit, int count)
    {
        ShowOnly(rewardRearchPoints, unit.GetTypeName());
        rewardRearchPoints.RequireComponent<UIUnitResearchPoints>().InitUnitResearchPoints(unit);
        // Written as plain text, with no resource type, unlike the other kinds.
        rewardCount.SetLabelDirectly($"{count}");
    }

    /// <summary>
    /// Takes a scene object, since the research points are a node with a component of its own and
    /// the other two are single icons. Hiding must come first, as the picture to show is among
    /// those hidden.
    /// </summary>
    void ShowOnly(SceneObject picture, string name)
    {
        HideAllRewarType();
        picture.SetActive(true);
        rewardName.SetLabelDirectly(name);
    }
}
