namespace ZRData.Tables;

/// <summary>A setting of the base.</summary>
public sealed class BuildingBaseItem : ConfItem;

/// <summary>The <see cref="BuildingBaseItem"/> rows, by key.</summary>
public sealed class BuildingBaseTable(RowMaps rows) : ConfTable<BuildingBaseItem>(rows)
{
    [IndexOn("Key")]
    public readonly UniqueIndex IndexKey = null!;
}
