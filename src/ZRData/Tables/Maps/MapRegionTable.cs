namespace ZRData.Tables;

/// <summary>A region of the world map and where it lies.</summary>
public sealed class MapRegionItem : ConfItem
{
    public float CoordX { get; private set; }
    public float CoordY { get; private set; }
    public float CoordZ { get; private set; }

    public float getCoordX() => CoordX;

    public float getCoordY() => CoordY;

    public float getCoordZ() => CoordZ;

    protected override void PreprocessItem()
    {
        var coord = GetFieldFloatArray("RegionCoord");
        (CoordX, CoordY, CoordZ) = (coord[0], coord[1], coord[2]);
    }
}

/// <summary>The <see cref="MapRegionItem"/> rows, by region id.</summary>
public sealed class MapRegionTable(RowMaps rows) : ConfTable<MapRegionItem>(rows)
{
    [IndexOn("RegionId")]
    public readonly UniqueIndex IndexRegionId = null!;
}
