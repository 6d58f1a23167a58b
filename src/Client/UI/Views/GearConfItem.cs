/*
 * Reads a gear's own row by its id and, through the level in that row, the points for composing or
 * decomposing it, so gears of one level share the same points.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>A piece of equipment.</summary>
public sealed class GearConfItem(int gearId) : IGearConfItem
{
    GearItem Row => Required(Tables.Gear.IndexGearId.Find(gearId), gearId);

    GearPointItem Points => Required(Tables.GearPoint.IndexGearLevel.Find(Row.Level), Row.Level);

    public int GetKeepCount() => 0;

    public int GetLevel() => Row.Level;

    public int GetNeedUnitType() => Row.UnitType;

    public Dictionary<string, int> GetAttribute() => Row.Attribute;

    public int GetDecomposePoint() => Points.DecomposePoint;

    public int GetComposePoint() => Points.ComposePoint;
}
