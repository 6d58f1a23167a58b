namespace ZRData.Tables;

/// <summary>Marks a mission as having story dialogue.</summary>
public sealed class LevelPlotItem : ConfItem
{
    public string Unlock = "";
    public string Preview = "";
    public string Win = "";
    public string Lose = "";
}

/// <summary>The <see cref="LevelPlotItem"/> rows, by schedule, chapter and level.</summary>
public sealed class LevelPlotTable(RowMaps rows) : ConfTable<LevelPlotItem>(rows)
{
    [IndexOn("Schedule", "Chapter", "Level")]
    public readonly CompositeIndex IndexLevelPlotText = null!;
}
