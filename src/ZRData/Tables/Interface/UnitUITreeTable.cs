namespace ZRData.Tables;

/// <summary>A page of the unit tree.</summary>
public sealed class UnitUITreeItem : ConfItem
{
    public int PageId;
    public string UITag = "";

    /// <summary>The names of the columns that hold the lines of units.</summary>
    public string[] UnitSign = [];
    public int[] BuildCompanyOrder = [];

    /// <summary>The units of the page's lines, one line after another in the order of <see cref="UnitSign"/>.</summary>
    public IEnumerable<int> LineUnits => UnitSign.SelectMany(GetFieldIntArray);

    /// <summary>
    /// Whether the page forms the unit, in its lines or in its barracks' order: the screens offer no other troop, and
    /// the server forms no other.
    /// </summary>
    public bool Offers(int unitId) => BuildCompanyOrder.Contains(unitId) || LineUnits.Contains(unitId);
}

/// <summary>The <see cref="UnitUITreeItem"/> rows, by page id.</summary>
public sealed class UnitUITreeTable(RowMaps rows) : ConfTable<UnitUITreeItem>(rows)
{
    [IndexOn("PageId")]
    public readonly UniqueIndex IndexPageId = null!;
}
