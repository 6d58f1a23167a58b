namespace ZRData.Tables;

/// <summary>The experience that ends a player level, and the box for reaching it.</summary>
public sealed class PlayerExpItem : ConfItem
{
    public int NeedExp;
    public int RewardBoxId;
}

/// <summary>The <see cref="PlayerExpItem"/> rows, by level.</summary>
public sealed class PlayerExpTable(RowMaps rows) : ConfTable<PlayerExpItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
