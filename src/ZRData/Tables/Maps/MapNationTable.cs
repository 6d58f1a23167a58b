namespace ZRData.Tables;

/// <summary>A nation of the world map.</summary>
public sealed class MapNationItem : ConfItem;

/// <summary>The <see cref="MapNationItem"/> rows, by nation id.</summary>
public sealed class MapNationTable(RowMaps rows) : ConfTable<MapNationItem>(rows)
{
    [IndexOn("NationId")]
    public readonly UniqueIndex IndexNationId = null!;
}
