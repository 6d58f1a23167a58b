namespace ZRData.Tables;

/// <summary>A daily task.</summary>
public sealed class DailyTaskItem : ConfItem;

/// <summary>The <see cref="DailyTaskItem"/> rows, by daily task id.</summary>
public sealed class DailyTaskTable(RowMaps rows) : ConfTable<DailyTaskItem>(rows)
{
    [IndexOn("DailyTaskId")]
    public readonly UniqueIndex IndexDailyTaskId = null!;
}
