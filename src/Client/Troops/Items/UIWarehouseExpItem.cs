/*
 * Holds the widgets of one elite-points card; the count alone has a setter, which passes its label
 * to WarehouseCounts to be shown and widened to its text.
 */
using System.Globalization;

namespace Client.Troops.Items;

/// <summary>A unit group's elite points in the warehouse.</summary>
public sealed class UIWarehouseExpItem : SceneComponent
{
    [Authored]
    internal UIIcon backgroundIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon1 = null!;

    [Authored]
    internal UIIcon unitTypeIcon2 = null!;

    [Authored]
    internal UILocalLabel expPointsCount = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unlockHintText = null!;

    [Authored]
    internal OpacityGroup canvasGroup = null!;

    /// <summary>
    /// The invariant culture keeps the text the same under any device language: 1200 is handed on
    /// as "1200".
    /// </summary>
    public void SetExpPoints(int count) =>
        WarehouseCounts.Show(expPointsCount, count.ToString(CultureInfo.InvariantCulture));
}
