namespace ZRData.Tables;

/// <summary>The figures shown for a unit at one level, one column a property.</summary>
public sealed class UnitUIPropertyValueItem : ConfItem;

/// <summary>The <see cref="UnitUIPropertyValueItem"/> rows, by unit id and level.</summary>
public sealed class UnitUIPropertyValueTable(RowMaps rows) : ConfTable<UnitUIPropertyValueItem>(rows)
{
    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexIdLevel = null!;
}
