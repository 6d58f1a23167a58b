/*
 * Holds a war stage's chapters, camera position and starting nations by side, found by schedule
 * id. PreprocessItem parses the list columns into private collections, which the Get methods then
 * return. Until it has run, those collections are empty.
 */
namespace ZRData.Tables;

/// <summary>A stage of the war: its chapters and who holds which nation when it begins.</summary>
public sealed class MapScheduleItem : ConfItem
{
    public int ScheduleId;
    public float[] ScheduleCameraPos = [];
    public string StartDescribe = "";
    public string SchedulePicture = "";

    List<int> m_chapterList = [];
    List<int> m_preAlliedNations = [];
    List<int> m_preAxisNations = [];
    List<int> m_preNeutralNations = [];
    List<int> m_preCominternNations = [];
    Dictionary<string, List<int>> m_preMultiColorNations = [];

    /// <summary>
    /// Returns the row's own list, not a copy, so a caller that changes it changes what later calls
    /// get.
    /// </summary>
    public List<int> GetChapterList() => m_chapterList;

    public List<int> GetPreAlliedNations() => m_preAlliedNations;

    public List<int> GetPreAxisNations() => m_preAxisNations;

    public List<int> GetPreNeutralNations() => m_preNeutralNations;

    public List<int> GetPreCominternNations() => m_preCominternNations;

    public Dictionary<string, List<int>> GetPreMultiColorNations() => m_preMultiColorNations;

    /// <summary>
    /// Needs at least three numbers in the camera position; on the empty default the index throws.
    /// </summary>
    public float GetScheduleCameraPosX() => ScheduleCameraPos[0];

    public float GetScheduleCameraPosY() => ScheduleCameraPos[1];

    public float GetScheduleCameraPosZ() => ScheduleCameraPos[2];

    protected override void PreprocessItem()
    {
        m_chapterList = GetRequiredInts("ChapterList");
        m_preAlliedNations = GetNations("PreAlliedNations");
        m_preAxisNations = GetNations("PreAxisNations");
        m_preNeutralNations = GetNations("PreNeutralNations");
        m_preCominternNations = GetNations("PreCominternNations");
        m_preMultiColorNations = [];
        // Each piece is a key followed by its nation ids: "red,3,5;blue,7" gives red the list 3, 5
        // and blue the list 7. A repeated key replaces the earlier list, and a 0 is kept here,
        // unlike in the lists from GetNations.
        foreach (var parts in GetFieldString("PreMultiColorNations").Split(';').Select(piece => piece.Split(',')))
            m_preMultiColorNations[parts[0]] = [.. parts.Skip(1).Select(Cell.ParseInt)];
    }

    // A side that holds nothing is written as 0.
    List<int> GetNations(string column) => GetRequiredInts(column).FindAll(nation => nation != 0);
}

/// <summary>The <see cref="MapScheduleItem"/> rows, by schedule id.</summary>
public sealed class MapScheduleTable(RowMaps rows) : ConfTable<MapScheduleItem>(rows)
{
    [IndexOn("ScheduleId")]
    public readonly UniqueIndex IndexScheduleId = null!;
}
