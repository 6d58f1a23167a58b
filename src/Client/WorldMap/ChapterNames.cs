namespace Client.WorldMap;

/// <summary>
/// How the world map's bundle names a chapter's terrain and the plate over its top that takes taps, and the chapter
/// that a terrain's name stands for; the content build names them and both maps read them back.
/// </summary>
public static class ChapterNames
{
    public const string Prefix = "Chapter";

    /// <summary>
    /// The parts of a chapter's terrain: its name and schedule panel, the effects of its pop-up, idle and end looks,
    /// and the parent of its battle nodes.
    /// </summary>
    public const string InfoPanel = "GeneralInfo",
        InfoName = "Name",
        InfoSchedule = "Schedule",
        PopUpEffect = "PopUp",
        KeepEffect = "Keep",
        EndEffect = "End",
        BattleNodes = "BattleNodes";

    /// <summary>
    /// The parts of a second map's chapter: the parent of its enemies' anchors, that of its city pins, and its ground,
    /// which rises as the chapter comes onto the map.
    /// </summary>
    public const string EnemyNodes = "BattleNodes2",
        CityNodes = "CityNodes",
        Ground = "Terrain";

    const string TapPlateSuffix = "_N01";

    public static string Terrain(int chapterId) => Prefix + chapterId;

    public static string TapPlate(int chapterId) => TapPlateOf(Terrain(chapterId));

    /// <summary>The tap plate inside a laid-out terrain, named after the terrain without its copy's mark.</summary>
    public static string TapPlateOf(string terrainName) => Stem(terrainName) + TapPlateSuffix;

    /// <summary>A terrain's name without the "(…)" that a laid-out copy carries after it.</summary>
    public static string Stem(string name) => name.IndexOf('(') is >= 0 and var at ? name[..at] : name;

    /// <summary>The chapter of a terrain's name, copy or not; 0 for a name without a number after the prefix.</summary>
    public static int IdOf(string name)
    {
        var stem = Stem(name);
        return stem.Length > Prefix.Length && int.TryParse(stem.AsSpan(Prefix.Length), out int id) ? id : 0;
    }
}
