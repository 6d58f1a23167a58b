namespace ZRData.Tables;

/// <summary>
/// The name of a campaign level's map, which names the level's script and its place in the map table too; a unit's
/// training levels are named as the levels of a chapter of their own.
/// </summary>
public static class LevelMaps
{
    /// <summary>What the names of a chapter's maps start with.</summary>
    public static string ChapterPrefix(int chapterId) => $"PvE_{chapterId}_";

    public static string Of(int chapterId, int levelId) => $"PvE_{chapterId}_{levelId}";
}
