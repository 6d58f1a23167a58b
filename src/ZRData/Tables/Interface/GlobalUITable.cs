namespace ZRData.Tables;

/// <summary>A setting of the interface.</summary>
public sealed class GlobalUIItem : ConfItem;

/// <summary>The <see cref="GlobalUIItem"/> rows, by key.</summary>
public sealed class GlobalUITable(RowMaps rows) : ConfTable<GlobalUIItem>(rows)
{
    [IndexOn("Key")]
    public readonly UniqueIndex IndexKey = null!;
}
