namespace Client.WorldMap2;

public sealed partial class NVWorldMapManager
{
    /// <summary>The date of the campaign level that the player has reached, which raids on the map share.</summary>
    public static string GetCurPvPTime()
    {
        GetCurChapterAndLevel(out int chapterId, out int levelId);
        var row = Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(chapterId - 1)?.IndexLevelId.Find(levelId);
        return row is null ? "" : Language.GetInstance().GetText(row.LevelDate);
    }
}
