namespace ZRData.Tables;

/// <summary>The units that a unit beats and those it fears.</summary>
public sealed class UnitRestraintItem : ConfItem
{
    public int[] FavoriteId = [];
    public int[] AfraidId = [];

    public bool IsContainFavorite(int id) => FavoriteId.Contains(id);

    public bool IsContainAfraid(int id) => AfraidId.Contains(id);
}

/// <summary>The <see cref="UnitRestraintItem"/> rows, by unit id.</summary>
public sealed class UnitRestraintTable(RowMaps rows) : ConfTable<UnitRestraintItem>(rows)
{
    [IndexOn("UnitId")]
    public readonly UniqueIndex UnitIdIndex = null!;
}
