namespace ZRData.Tables;

/// <summary>A level of the shelter.</summary>
public sealed class BuildingInfoShelterItem : ConfItem;

/// <summary>The <see cref="BuildingInfoShelterItem"/> rows, by level.</summary>
public sealed class BuildingInfoShelterTable(RowMaps rows) : ConfTable<BuildingInfoShelterItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
