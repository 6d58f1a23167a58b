namespace ZRData.Tables;

/// <summary>The experience that a star takes.</summary>
public sealed class UnitStarExpItem : ConfItem
{
    public int StarExp;
}

/// <summary>The <see cref="UnitStarExpItem"/> rows, by unit id and star.</summary>
public sealed class UnitStarExpTable(RowMaps rows) : ConfTable<UnitStarExpItem>(rows)
{
    /// <summary>The most stars that a troop can earn: the tables price none beyond it, and no screen shows more.</summary>
    public const int TopStar = 5;

    [IndexOn("UnitId", "Star")]
    public readonly CompositeIndex IndexUnitId = null!;

    public UnitStarExpItem? Find(int unitId, int star) => IndexUnitId.Find(unitId, star);
}
