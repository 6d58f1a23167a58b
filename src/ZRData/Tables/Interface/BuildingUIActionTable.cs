namespace ZRData.Tables;

/// <summary>An action that a building offers.</summary>
public sealed class BuildingUIActionItem : ConfItem;

/// <summary>The <see cref="BuildingUIActionItem"/> rows, by id.</summary>
public sealed class BuildingUIActionTable(RowMaps rows) : ConfTable<BuildingUIActionItem>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexActionType = null!;
}
