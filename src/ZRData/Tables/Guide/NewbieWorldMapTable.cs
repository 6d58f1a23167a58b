namespace ZRData.Tables;

/// <summary>An entry of the world-map guide.</summary>
public sealed class NewbieWorldMapItem : ConfItem;

/// <summary>The <see cref="NewbieWorldMapItem"/> rows, by name.</summary>
public sealed class NewbieWorldMapTable(RowMaps rows) : ConfTable<NewbieWorldMapItem>(rows)
{
    [IndexOn("Name")]
    public readonly UniqueIndex IndexName = null!;
}
