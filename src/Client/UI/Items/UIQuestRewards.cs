/*
 * Shows a quest's rewards by switching on one fixed node for each kind and writing its counts.
 * SetRewardLists resets the nodes and the list, then matches each item to a node, a count label
 * and an effect label. The effect labels repeat the amount with a plus sign, and callers can
 * switch them on and off apart from the nodes; each call of SetRewardLists switches them on again.
 */
namespace Client.UI.Items;

/// <summary>The rewards of a story quest: money, medals, a unit's blueprints and its reform points.</summary>
public sealed class UIQuestRewards : SceneComponent
{
    [Authored]
    internal SceneObject rewardMoney = null!;

    [Authored]
    internal UILocalLabel moneyCount = null!;

    [Authored]
    internal UILocalLabel moneyCountEffect = null!;

    [Authored]
    internal SceneObject rewardCrystal = null!;

    [Authored]
    internal UILocalLabel crystalCount = null!;

    [Authored]
    internal UILocalLabel crystalCountEffect = null!;

    [Authored]
    internal SceneObject rewardBlueprint = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel blueprintCount = null!;

    [Authored]
    internal UILocalLabel blueprintCountEffect = null!;

    [Authored]
    internal SceneObject rewardReformPoints = null!;

    [Authored]
    internal UIIcon unitType = null!;

    [Authored]
    internal UILocalLabel reformPointsCount = null!;

    [Authored]
    internal UILocalLabel reformPointCountEffect = null!;

    readonly List<SceneObject> rewardLists = [];

    UILocalLabel[] Effects => [moneyCountEffect, blueprintCountEffect, reformPointCountEffect, crystalCountEffect];

    protected override void OnCreate() => HideAllRewards();

    /// <summary>
    /// Hands out the list itself, not a copy: the next SetRewardLists clears and refills what the
    /// caller holds.
    /// </summary>
    public List<SceneObject> GetRewardLists() => rewardLists;

    public void HideAllRewards()
    {
        foreach (var reward in (SceneObject[])[rewardBlueprint, rewardMoney, rewardReformPoints, rewardCrystal])
            reward.SetActive(false);
    }

    public void ActiveRewardCountEffect()
    {
        foreach (var effect in Effects)
            effect.SceneObject.SetActive(true);
    }

    public void HideRewardCountEffect()
    {
        foreach (var effect in Effects)
            effect.SceneObject.SetActive(false);
    }

    public void SetRewardLists(List<DataType.GameItem>? rewardItems)
    {
        ActiveRewardCountEffect();
        rewardLists.Clear();
        HideAllRewards();
        var data = ZR.GetSingleton<IDataAdapter>();
        // Null counts as no rewards, which leaves the nodes hidden and the list empty.
        foreach (var reward in rewardItems ?? [])
        {
            (SceneObject Node, UILocalLabel Count, UILocalLabel Effect)? shown = reward.Type switch
            {
                DataType.GameItemType.Money => (rewardMoney, moneyCount, moneyCountEffect),
                DataType.GameItemType.Blueprint => (rewardBlueprint, blueprintCount, blueprintCountEffect),
                DataType.GameItemType.ReformPoints => (rewardReformPoints, reformPointsCount, reformPointCountEffect),
                DataType.GameItemType.Crystal => (rewardCrystal, crystalCount, crystalCountEffect),
                _ => null,
            };
            // Kinds without a node here are passed over, and do not enter the list either.
            if (shown is not var (node, count, effect))
                continue;
            // A blueprint's unit is looked up by both parameters, reform points by the first alone
            // with 1 in second place. A unit that is not found gives an empty icon name.
            if (reward.Type == DataType.GameItemType.Blueprint)
                unitIcon.SetIcon(data.GetUnit2ConfItem(reward.Param1, reward.Param2, 0, 0)?.GetTexture() ?? "");
            else if (reward.Type == DataType.GameItemType.ReformPoints)
                unitType.SetIcon(data.GetUnit2ConfItem(reward.Param1, 1, 0, 0)?.GetUnitTag() ?? "");
            node.SetActive(true);
            // Activating a node does not change its opacity, so a group left faded is made opaque
            // again here.
            node.GetComponentInChildren<OpacityGroup>()?.Alpha = 1;
            count.SetLabelDirectly("X" + reward.Value);
            effect.SetLabelDirectly("+" + reward.Value);
            // The order is that of the items. Two items of one kind share a node: 100 and then 50
            // money reads X50 and +50, with the node listed twice.
            rewardLists.Add(node);
        }
    }
}
