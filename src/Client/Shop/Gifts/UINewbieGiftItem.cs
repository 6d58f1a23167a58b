/*
 * Draws one reward of a gift pack as an icon, a count and a name. InitGiftItem chooses by kind:
 * cash and medals go through ShowCurrency, elite and research points through ShowPoints. Both
 * helpers hide the parts of the previous kind and then turn on what their own kinds share, so an
 * item can be filled again with another kind. What belongs to a single points kind is added after
 * the helper returns.
 */
using Client.Troops.Items;

namespace Client.Shop.Gifts;

/// <summary>One reward of a newbie gift pack, on the background of its kind.</summary>
public sealed class UINewbieGiftItem : SceneComponent
{
    /// <summary>
    /// The background of elite points and research points.
    /// </summary>
    [Authored]
    internal SceneObject background = null!;

    /// <summary>The background of cash and medals.</summary>
    [Authored]
    internal SceneObject background1 = null!;

    [Authored]
    internal SceneObject researchPoints = null!;

    [Authored]
    internal UIIcon elitePoints = null!;

    [Authored]
    internal UIIcon resources = null!;

    [Authored]
    internal UILocalLabel rewardType = null!;

    [Authored]
    internal UILocalLabel rewardHint = null!;

    [Authored]
    internal UIValueLerp rewardCount = null!;

    /// <summary>
    /// Shown for the two points kinds and hidden for cash and medals.
    /// </summary>
    [Authored]
    internal UILocalLabel rewardCountNotation = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>
    /// The name and the count stay visible, because each known kind writes both anew.
    /// </summary>
    public void HideAllRewards()
    {
        foreach (var part in (SceneObject[])[researchPoints, background, background1])
            part.SetActive(false);
        elitePoints.SetShown(false);
        resources.SetShown(false);
        rewardHint.SetShown(false);
        rewardCountNotation.SetShown(false);
    }

    /// <summary>An unknown kind changes nothing. Pass -1 for an id that the kind does not use.</summary>
    public void InitGiftItem(string type, int count, int unitGroupId, int unitId)
    {
        switch (type)
        {
            case RewardEntry.Money or RewardEntry.Medal:
                // Cash and medals differ only in their row of this table, which gives the icon,
                // the name's text key and the resource type.
                var (icon, nameKey, resourceType) = RewardEntry.CurrencyLooks[type];
                ShowCurrency(icon, nameKey, count, resourceType);
                break;
            case RewardEntry.ElitePoint:
                ShowPoints("CurrencyInfo_Lable_ElitePoint");
                // Has to follow ShowPoints, whose HideAllRewards would turn the icon off again.
                elitePoints.SetShown(true);
                elitePoints.SetIcon(UIUnitElitePoints.GetEliteIcon(unitGroupId));
                rewardCount.SetLabelDirectly(count, ZREnum.ResourceType.Medal);
                // Elite points belong to a unit group, so they are named after its page in the
                // unit tree; research points below belong to one unit and take its type name.
                rewardType.SetLabelDirectly(Texts.GetUnitTreePage(Data.GetUnitTreePageTag(unitGroupId)));
                break;
            case RewardEntry.ResearchPoint:
                var unit = RewardEntry.ResearchPointsUnit(Data, unitId);
                ShowPoints("CurrencyInfo_Lable_ResearchPoint");
                researchPoints.SetActive(true);
                researchPoints.RequireComponent<UIUnitResearchPoints>().InitUnitResearchPoints(unit);
                rewardCount.SetLabelDirectly($"{count}");
                rewardType.SetLabelDirectly(unit.GetTypeName());
                break;
        }
    }

    void ShowCurrency(string icon, string nameKey, int count, int resourceType)
    {
        HideAllRewards();
        background1.SetActive(true);
        resources.SetShown(true);
        resources.SetIcon(icon);
        rewardCount.SetLabelDirectly(count, resourceType);
        rewardCount.SetStandard(true);
        rewardType.SetLabelDirectly(Texts.GetGlobal(nameKey));
    }

    void ShowPoints(string hintKey)
    {
        HideAllRewards();
        background.SetActive(true);
        rewardHint.SetShown(true);
        rewardHint.SetLabelDirectly(Texts.GetGlobal(hintKey));
        rewardCountNotation.SetShown(true);
    }
}
