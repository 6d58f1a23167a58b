namespace ZRData.Tables;

/// <summary>The scene behind a battle map.</summary>
public sealed class MapInfoItem : ConfItem
{
    /// <summary>Characters 4 to 6 are the map type.</summary>
    public string MapSceneBase = "";
}

/// <summary>The <see cref="MapInfoItem"/> rows, by map name.</summary>
public sealed class MapInfoTable(RowMaps rows) : ConfTable<MapInfoItem>(rows)
{
    [IndexOn("MapName")]
    public readonly UniqueIndex IndexMapName = null!;
}
