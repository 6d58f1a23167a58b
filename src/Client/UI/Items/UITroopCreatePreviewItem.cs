/*
 * Holds the widgets of one offered unit and sets just two of them itself: the new-unlock mark and
 * the feature text. SetNewUnlockUnitHint fills both from a unit's configuration row, and
 * HideNewUnlockHint takes the mark away again.
 */
using Client.Technology.Tree;

namespace Client.UI.Items;

/// <summary>A unit offered on the troop-creation list: its picture, rank, price and lock, filled by the list itself.</summary>
public sealed class UITroopCreatePreviewItem : SceneComponent
{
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

    public void SetNewUnlockUnitHint(IUnit2ConfItem unitConfItem)
    {
        // The answer is passed on whether true or false, so an item reused for another unit loses
        // a mark left by the previous one.
        newUnlockHint.SetShown(UnlockMarks.IsNew(UnlockMarks.Creation, unitConfItem));
        unitFeature.SetLabelDirectly(unitConfItem.GetUnitTypeFeatures());
    }

    /// <summary>
    /// Changes this widget alone and leaves UnlockMarks untouched, so a later SetNewUnlockUnitHint
    /// can show the mark again.
    /// </summary>
    public void HideNewUnlockHint() => newUnlockHint.SetShown(false);
}
