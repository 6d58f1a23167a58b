namespace Client.WorldMap2;

public sealed partial class NVWorldMapManager
{
    /// <summary>
    /// The date of the raids: on the map those of the chapter in view, elsewhere those of the chapter that the player
    /// has reached. The raids' cards on the map read the same date.
    /// </summary>
    public static string GetCurPvPTime() => Missions.LevelSigns.RaidDate(CurPvPChapter);

    /// <summary>The ground whose season the raids of <see cref="GetCurPvPTime"/> are fought in.</summary>
    public static string? GetCurPvPGround() => Missions.LevelSigns.RaidGround(CurPvPChapter);

    static int CurPvPChapter
    {
        get
        {
            GetCurChapterAndLevel(out int chapterId, out _);
            return Instance?.GetCurActiveChapterId() ?? chapterId;
        }
    }
}
