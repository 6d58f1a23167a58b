/*
 * Draws a unit's research points from its configuration row: the quality decoration and icon
 * first, then the type and alignment icons, which AllianceMarks handles in one call.
 */
namespace Client.UI.Items;

/// <summary>The picture of one unit's research points, as a reward.</summary>
public sealed class UIUnitResearchPoints : SceneComponent
{
    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitQualityDecorate = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon? unitTypeIcon1;

    [Authored]
    internal UIIcon? unitTypeIcon2;

    [Authored]
    internal UIIcon unitAlignmentIcon = null!;

    [Authored]
    internal UIIcon unitAlignmentIcon1 = null!;

    public void InitUnitResearchPoints(IUnit2ConfItem unitConfItem)
    {
        unitQualityDecorate.ShowIfAny(unitConfItem.GetQualityGuillocheIcon());
        unitQualityIcon.SetIcon(unitConfItem.GetQualityResearchIcon());
        // When Show returns null, unitAlignmentIcon1 keeps its earlier picture. The two nullable
        // type icons are passed on even when unset.
        if (
            AllianceMarks.Show(unitConfItem, unitAlignmentIcon, unitTypeIcon, unitTypeIcon1, unitTypeIcon2) is { } marks
        )
            unitAlignmentIcon1.SetIcon(marks.Ring);
    }
}
