namespace ZRData.Tables;

/// <summary>A level of the vault.</summary>
public sealed class BuildingInfoVaultItem : ConfItem;

/// <summary>The <see cref="BuildingInfoVaultItem"/> rows, by level.</summary>
public sealed class BuildingInfoVaultTable(RowMaps rows) : ConfTable<BuildingInfoVaultItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
