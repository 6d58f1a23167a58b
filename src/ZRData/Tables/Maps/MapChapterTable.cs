namespace ZRData.Tables;

/// <summary>A campaign chapter.</summary>
public sealed class MapChapterItem : ConfItem
{
    public int ChapterId;
    public int ChapterOpen;
    public float BattleNodesScale;
    public float BattleNodesUIScale;
    public float MapArrowScale;

    List<MapRegionAttr> m_battleRegions = [];
    List<MapRegionAttr> m_extraShowRegions = [];

    /// <summary>The regions that the chapter's levels are fought over, each with the camp that holds it at first.</summary>
    public List<MapRegionAttr> GetBattleRegions() => m_battleRegions;

    /// <summary>Regions that are only shown, each with its camp.</summary>
    public List<MapRegionAttr> GetExtraShowRegions() => m_extraShowRegions;

    protected override void PreprocessItem()
    {
        m_battleRegions = RegionPairs.Parse(this, "BattleRegions", (region, camp) => new MapRegionAttr(region, camp));
        m_extraShowRegions = RegionPairs.Parse(
            this,
            "ExtraShowRegions",
            (region, camp) => new MapRegionAttr(region, camp)
        );
    }

    public readonly record struct MapRegionAttr(int regionId, int attrId);
}

/// <summary>The <see cref="MapChapterItem"/> rows, by chapter id.</summary>
public sealed class MapChapterTable(RowMaps rows) : ConfTable<MapChapterItem>(rows)
{
    [IndexOn("ChapterId")]
    public readonly UniqueIndex IndexChapterId = null!;
}
