namespace ZRData.Tables;

/// <summary>A campaign chapter.</summary>
public sealed class MapChapterItem : ConfItem
{
    public int ChapterId;
    public int ChapterOpen;
    public float BattleNodesScale;
    public float BattleNodesUIScale;
    public float MapArrowScale;

    // The file has no region columns.
    public List<MapRegionAttr> GetBattleRegions() => [];

    public List<MapRegionAttr> GetExtraShowRegions() => [];

    public readonly record struct MapRegionAttr(int regionId, int attrId);
}

/// <summary>The <see cref="MapChapterItem"/> rows, by chapter id.</summary>
public sealed class MapChapterTable(RowMaps rows) : ConfTable<MapChapterItem>(rows)
{
    [IndexOn("ChapterId")]
    public readonly UniqueIndex IndexChapterId = null!;
}
