namespace ZRData.Tables;

/// <summary>The points for making and breaking up gear of one level.</summary>
public sealed class GearPointItem : ConfItem
{
    public int DecomposePoint;
    public int ComposePoint;
}

/// <summary>The <see cref="GearPointItem"/> rows, by gear level.</summary>
public sealed class GearPointTable(RowMaps rows) : ConfTable<GearPointItem>(rows)
{
    [IndexOn("GearLevel")]
    public readonly UniqueIndex IndexGearLevel = null!;
}
