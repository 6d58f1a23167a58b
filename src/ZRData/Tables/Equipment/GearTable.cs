namespace ZRData.Tables;

/// <summary>A piece of gear and its bonuses.</summary>
public sealed class GearItem : ConfItem
{
    public int GearId;
    public int Level;
    public Dictionary<string, int> Attribute = [];
    public int UnitType;
}

/// <summary>The <see cref="GearItem"/> rows, by gear id.</summary>
public sealed class GearTable(RowMaps rows) : ConfTable<GearItem>(rows)
{
    [IndexOn("GearId")]
    public readonly UniqueIndex IndexGearId = null!;
}
