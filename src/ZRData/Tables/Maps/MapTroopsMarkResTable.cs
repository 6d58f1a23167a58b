namespace ZRData.Tables;

/// <summary>A troop marker of the world map.</summary>
public sealed class MapTroopsMarkResItem : ConfItem;

/// <summary>The <see cref="MapTroopsMarkResItem"/> rows, by troops mark res id.</summary>
public sealed class MapTroopsMarkResTable(RowMaps rows) : ConfTable<MapTroopsMarkResItem>(rows)
{
    [IndexOn("TroopsMarkResId")]
    public readonly UniqueIndex IndexTroopsMarkResId = null!;
}
