namespace ZRData.Tables;

/// <summary>A group of automatic deployment.</summary>
public sealed class AutoDeployUnitCategoryItem : ConfItem;

/// <summary>The <see cref="AutoDeployUnitCategoryItem"/> rows, by group id.</summary>
public sealed class AutoDeployUnitCategoryTable(RowMaps rows) : ConfTable<AutoDeployUnitCategoryItem>(rows)
{
    [IndexOn("GroupId")]
    public readonly UniqueIndex IndexGroupId = null!;
}
