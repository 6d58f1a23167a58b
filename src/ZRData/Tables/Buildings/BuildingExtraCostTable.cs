namespace ZRData.Tables;

/// <summary>The price of one more building.</summary>
public sealed class BuildingExtraCostItem : ConfItem;

/// <summary>The <see cref="BuildingExtraCostItem"/> rows, by count.</summary>
public sealed class BuildingExtraCostTable(RowMaps rows) : ConfTable<BuildingExtraCostItem>(rows)
{
    [IndexOn("Count")]
    public readonly UniqueIndex IndexCount = null!;
}
