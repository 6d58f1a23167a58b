namespace ZRData.Tables;

/// <summary>A bonus objective of battles between players.</summary>
public sealed class PvPRewardTaskItem : ConfItem
{
    public string NameId = "";
    public string DescId = "";
    public int Exp;
}

/// <summary>The <see cref="PvPRewardTaskItem"/> rows, by task id.</summary>
public sealed class PvPRewardTaskTable(RowMaps rows) : ConfTable<PvPRewardTaskItem>(rows)
{
    [IndexOn("TaskId")]
    public readonly UniqueIndex IndexTaskId = null!;
}
