namespace ZRData.Tables;

/// <summary>A grouping of troop markers.</summary>
public sealed class MapTroopsMarkComposeItem : ConfItem;

/// <summary>The <see cref="MapTroopsMarkComposeItem"/> rows, by troops mark compose id.</summary>
public sealed class MapTroopsMarkComposeTable(RowMaps rows) : ConfTable<MapTroopsMarkComposeItem>(rows)
{
    [IndexOn("TroopsMarkComposeId")]
    public readonly UniqueIndex IndexTroopsMarkComposeId = null!;
}
