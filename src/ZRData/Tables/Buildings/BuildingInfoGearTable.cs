namespace ZRData.Tables;

/// <summary>A level of the gear workshop.</summary>
public sealed class BuildingInfoGearItem : ConfItem;

/// <summary>The <see cref="BuildingInfoGearItem"/> rows, by level.</summary>
public sealed class BuildingInfoGearTable(RowMaps rows) : ConfTable<BuildingInfoGearItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
