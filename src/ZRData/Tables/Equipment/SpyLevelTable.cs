namespace ZRData.Tables;

/// <summary>The experience that a spy level takes.</summary>
public sealed class SpyLevelItem : ConfItem
{
    public int NeedExp;
}

/// <summary>The <see cref="SpyLevelItem"/> rows, by level.</summary>
public sealed class SpyLevelTable(RowMaps rows) : ConfTable<SpyLevelItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
