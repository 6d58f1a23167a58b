namespace ZRData.Tables;

/// <summary>The name and full-bar value of a property; the "UnitType" key is a unit id, or 0 for any unit.</summary>
public sealed class UnitUIPropertyItem : ConfItem
{
    public int Max;
    public string Name = "";
    public string AttributeUnit = "";
}

/// <summary>The <see cref="UnitUIPropertyItem"/> rows, by id and unit type.</summary>
public sealed class UnitUIPropertyTable(RowMaps rows) : ConfTable<UnitUIPropertyItem>(rows)
{
    [IndexOn("ID", "UnitType")]
    public readonly CompositeIndex IndexProperty = null!;
}
