namespace Client.WorldMap;

/// <summary>A level and its chapter in the first map's process.</summary>
public sealed class MapProcess
{
    public MapLevel? m_mapLevel;
    public MapChapter? m_mapChapter;
}
