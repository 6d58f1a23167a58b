namespace Client.Troops.Properties;

/// <summary>Where a property block reads a unit's or a defence's values.</summary>
public sealed record PropertySource(
    Func<string, string?> Cur,
    Func<string, int> Max,
    Func<string, int> Kind,
    Func<string, string> MeasureKey
)
{
    public static PropertySource Of(IUnit2ConfItem unit) =>
        new(unit.GetUnitPropertyCur, unit.GetUnitPropertyMax, unit.GetUnitPropertyType, unit.GetUnitAttributeID);

    /// <summary>A defence has no armour kind of its own: such a property is a plain bar.</summary>
    public static PropertySource Of(IDefenceConfItem defence) =>
        new(
            defence.GetPropertyCur,
            defence.GetPropertyMax,
            property =>
                defence.GetPropertyType(property) is ZREnum.UIUnitPropertyType.Compare
                    ? ZREnum.UIUnitPropertyType.Progress
                    : defence.GetPropertyType(property),
            _ => ""
        );
}
