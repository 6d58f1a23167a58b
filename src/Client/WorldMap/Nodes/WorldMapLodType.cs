namespace Client.WorldMap.Nodes;

/// <summary>Names the level-of-detail kind of a group of map labels, by which they find their camera heights.</summary>
public sealed class WorldMapLodType : SceneComponent
{
    public enum ELodType
    {
        ChapterInfo = 0,
        ChapterCityMode = 1,
        ChapterCityName = 2,
        ChapterBattleMode = 3,
        ChapterBattleInfo = 4,
        WorldMapCityMode1 = 5,
        WorldMapCityName1 = 6,
        WorldMapCityMode2 = 7,
        WorldMapCityName2 = 8,
    }

    [Authored]
    public ELodType LodType;
}
