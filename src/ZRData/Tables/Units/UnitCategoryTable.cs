namespace ZRData.Tables;

/// <summary>A set of unit types that the battle treats alike.</summary>
public sealed class UnitCategoryItem : ConfItem
{
    public int[] UnitTypes = [];
}

/// <summary>The <see cref="UnitCategoryItem"/> rows, by category id.</summary>
public sealed class UnitCategoryTable(RowMaps rows) : ConfTable<UnitCategoryItem>(rows)
{
    [IndexOn("CategoryId")]
    public readonly UniqueIndex IndexCategoryId = null!;

    public bool UnitCategoryMatch(int categoryType, int unitType) =>
        IndexCategoryId.Find(categoryType) is { } category && category.UnitTypes.Contains(unitType);
}
