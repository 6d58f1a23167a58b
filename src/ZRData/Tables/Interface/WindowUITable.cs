namespace ZRData.Tables;

/// <summary>The settings of a window.</summary>
public sealed class WindowUIItem : ConfItem;

/// <summary>The <see cref="WindowUIItem"/> rows, by window id.</summary>
public sealed class WindowUITable(RowMaps rows) : ConfTable<WindowUIItem>(rows)
{
    [IndexOn("WindowID")]
    public readonly UniqueIndex IndexWindowID = null!;
}
