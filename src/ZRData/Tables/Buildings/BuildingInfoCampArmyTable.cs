namespace ZRData.Tables;

/// <summary>A level of the army camp.</summary>
public sealed class BuildingInfoCampArmyItem : ConfItem;

/// <summary>The <see cref="BuildingInfoCampArmyItem"/> rows, by level.</summary>
public sealed class BuildingInfoCampArmyTable(RowMaps rows) : ConfTable<BuildingInfoCampArmyItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
