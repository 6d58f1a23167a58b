/*
 * Holds the widgets of one research-points card; the count alone has a setter, which leaves
 * showing and sizing the label to WarehouseCounts.
 */
namespace Client.Troops.Items;

/// <summary>A unit's research points in the warehouse.</summary>
public sealed class UIWarehouseResearchItem : SceneComponent
{
    [Authored]
    internal UIIcon qualityBackground = null!;

    [Authored]
    internal UIIcon faction1 = null!;

    [Authored]
    internal UIIcon faction2 = null!;

    [Authored]
    internal UIIcon qualityGuilloche = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon1 = null!;

    [Authored]
    internal UIIcon unitTypeIcon2 = null!;

    [Authored]
    internal UILocalLabel researchPointCount = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unlockHintText = null!;

    [Authored]
    internal OpacityGroup canvasGroup = null!;

    /// <summary>
    /// The count arrives as finished text, so its format is the caller's choice; the label's box
    /// then takes the text's preferred width, at a fixed height of 30.
    /// </summary>
    public void SetResearchPoints(string count) => WarehouseCounts.Show(researchPointCount, count);
}
