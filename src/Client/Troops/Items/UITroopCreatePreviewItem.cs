/*
 * Holds the widgets of one unit's entry in troop creation and sets two of them, the new-unlock
 * mark and the feature text, from the unit's configuration. The icons, costs and lock mask are
 * only exposed as internal fields, so calling the one method here does not fill the whole entry.
 */
using Client.Technology.Tree;

namespace Client.Troops.Items;

/// <summary>One unit on offer in troop creation, marked while the headquarters has newly opened it.</summary>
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
        // Set on both outcomes, so an entry used again for a unit that is not new loses its mark.
        newUnlockHint.SceneObject.SetActive(UnlockMarks.IsNew(UnlockMarks.Creation, unitConfItem));
        unitFeature.SetLabelDirectly(unitConfItem.GetUnitTypeFeatures());
    }
}
