namespace ZRData.Tables;

/// <summary>A level of the spy building.</summary>
public sealed class BuildingInfoSpyItem : ConfItem;

/// <summary>The <see cref="BuildingInfoSpyItem"/> rows, by level.</summary>
public sealed class BuildingInfoSpyTable(RowMaps rows) : ConfTable<BuildingInfoSpyItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
