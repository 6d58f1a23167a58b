using ZRData.Tables;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>Hit points that make one point of strength.</summary>
    const int HitPointsPerStrength = 10;

    /// <summary>
    /// The fighting strength of a set of troops: the hit points that all their men and machines carry at their level,
    /// a tenth each. Headquarters, which do not fight, and units that the tables lack count nothing. The raid's orders
    /// read a rival's garrison by it, and the battle orders a level's enemy, so that the two compare.
    /// </summary>
    public static int Strength(IEnumerable<PvPTroop> troops, Conf tables)
    {
        long total = 0;
        foreach (var troop in troops)
            if (
                troop.unitId is not (UnitIds.Headquarters or UnitIds.SecondHeadquarters)
                && tables.UnitAttribute.Find(troop.unitId, troop.unitLevel) is { } unit
            )
                total += HitPoints(unit);
        return (int)long.Min(int.MaxValue, total / HitPointsPerStrength);
    }

    /// <summary>The strength of one troop of a unit at the level of its row, in the same points.</summary>
    public static double Strength(UnitAttributeItem unit) => (double)HitPoints(unit) / HitPointsPerStrength;

    static long HitPoints(UnitAttributeItem unit) => (long)unit.HP * int.Max(1, unit.TroopCount);
}
