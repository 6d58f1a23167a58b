namespace ZRData.Tables;

/// <summary>A page of the unit tree.</summary>
public sealed class UnitUITreeItem : ConfItem
{
    public int PageId;
    public string UITag = "";

    /// <summary>The names of the columns that hold the lines of units.</summary>
    public string[] UnitSign = [];
    public int[] BuildCompanyOrder = [];
}

/// <summary>The <see cref="UnitUITreeItem"/> rows, by page id.</summary>
public sealed class UnitUITreeTable(RowMaps rows) : ConfTable<UnitUITreeItem>(rows)
{
    [IndexOn("PageId")]
    public readonly UniqueIndex IndexPageId = null!;
}
