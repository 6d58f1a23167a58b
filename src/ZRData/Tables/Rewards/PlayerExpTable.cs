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

    /// <summary>
    /// How much of a level's experience a player holding <paramref name="exp"/> of it has earned, from 0 to 1; 0 for a
    /// level that the table does not hold or that needs none.
    /// </summary>
    public float ShareOf(int level, int exp) =>
        IndexLevel.Find(level) is { NeedExp: > 0 } row ? Math.Clamp((float)exp / row.NeedExp, 0, 1) : 0;
}
