namespace ZRData.Tables;

/// <summary>What a level opens in the base.</summary>
public sealed class BuildingBaseUnlockItem : ConfItem;

/// <summary>The <see cref="BuildingBaseUnlockItem"/> rows, by level.</summary>
public sealed class BuildingBaseUnlockTable(RowMaps rows) : ConfTable<BuildingBaseUnlockItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexCommandLevel = null!;
}
