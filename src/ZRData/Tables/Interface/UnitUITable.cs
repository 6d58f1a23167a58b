namespace ZRData.Tables;

/// <summary>How a unit is shown.</summary>
public sealed class UnitUIItem : ConfItem;

/// <summary>The <see cref="UnitUIItem"/> rows, by unit name.</summary>
public sealed class UnitUITable(RowMaps rows) : ConfTable<UnitUIItem>(rows)
{
    [IndexOn("UnitName")]
    public readonly UniqueIndex IndexUnitName = null!;
}
