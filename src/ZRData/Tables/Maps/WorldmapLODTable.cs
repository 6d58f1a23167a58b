namespace ZRData.Tables;

/// <summary>The camera heights between which one kind of world-map label shows.</summary>
public sealed class WorldmapLODItem : ConfItem
{
    public float LODType;
    public float MaxY;
    public float MinY;
}

/// <summary>The <see cref="WorldmapLODItem"/> rows, by label kind.</summary>
public sealed class WorldmapLODTable(RowMaps rows) : ConfTable<WorldmapLODItem>(rows)
{
    [IndexOn("LODType")]
    public readonly UniqueIndex IndexLODType = null!;
}
