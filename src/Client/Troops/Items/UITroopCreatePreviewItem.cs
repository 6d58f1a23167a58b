using System.Globalization;

namespace Client.Troops.Items;

/// <summary>One unit on offer in troop creation, marked while the headquarters has newly opened it.</summary>
public sealed class UITroopCreatePreviewItem : SceneComponent
{
    public const string NewUnlockKeyPrefix = "UnlockUnitCreate_";
    public const string Marked = "1";

    [Authored]
    internal Image newUnlockHint = null!;

    [Authored]
    internal UILocalLabel costHint = null!;

    [Authored]
    internal UILocalLabel unitFeature = null!;

    [Authored]
    internal UIIcon unitModelIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIResourceLabel createNeedResource = null!;

    [Authored]
    internal UILocalLabel createResourcesHintText = null!;

    [Authored]
    internal UIResearchPoints points = null!;

    [Authored]
    internal UILocalLabel createPointsHintText = null!;

    [Authored]
    internal UILocalLabel unlockHint = null!;

    [Authored]
    internal SceneObject unlockMask = null!;

    [Authored]
    internal SceneObject createCostAnchor = null!;

    /// <summary>The cache key under which a unit's level is marked new for troop creation.</summary>
    public static string NewUnlockKey(IUnit2ConfItem unit) =>
        NewUnlockKeyPrefix
        + unit.GetUnitId().ToString(CultureInfo.InvariantCulture)
        + "_"
        + unit.GetLevel().ToString(CultureInfo.InvariantCulture);

    public void SetNewUnlockUnitHint(IUnit2ConfItem unitConfItem)
    {
        long account = DataCenter.GetInstance().GetAccountId();
        newUnlockHint.SceneObject.SetActive(
            ZRGame.Downloads.DataCache.GetInstance().GetString(account, NewUnlockKey(unitConfItem)) == Marked
        );
        unitFeature.SetLabelDirectly(unitConfItem.GetUnitTypeFeatures());
    }
}
