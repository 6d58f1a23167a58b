namespace ZRData.Tables;

/// <summary>A star's bonuses, one column a property; the "Level" key is the star.</summary>
public sealed class UnitStarAttributeItem : ConfItem;

/// <summary>The <see cref="UnitStarAttributeItem"/> rows, by unit id and level.</summary>
public sealed class UnitStarAttributeTable(RowMaps rows) : ConfTable<UnitStarAttributeItem>(rows)
{
    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexIdLevel = null!;
}
