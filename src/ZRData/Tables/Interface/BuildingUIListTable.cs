/*
 * Loads building lists in which each building is paired with an extra number, and keeps the list
 * ids in file order.
 */
namespace ZRData.Tables;

/// <summary>A list of buildings for the interface.</summary>
public sealed class BuildingUIListItem : ConfItem
{
    public string ID = "";

    /// <summary>
    /// Not a type that a cell can hold, so PreprocessItem fills it.
    /// </summary>
    public List<KeyValuePair<int, int>> buildingList = [];

    protected override void PreprocessItem()
    {
        // Pairs go by position: "3,5" with extras "1,2" gives (3, 1) and (5, 2). Too few extras
        // throw, which Initialize logs, leaving the list empty.
        var extras = GetFieldIntArray("ExtraList");
        buildingList =
        [
            .. GetFieldIntArray("BuildingList").Select((building, i) => KeyValuePair.Create(building, extras[i])),
        ];
    }
}

/// <summary>The <see cref="BuildingUIListItem"/> rows, by id.</summary>
public sealed class BuildingUIListTable : ConfTable<BuildingUIListItem>
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexListType = null!;

    public readonly List<string> IDList;

    public BuildingUIListTable(RowMaps rows)
        : base(rows)
    {
        IDList = [.. GetItems().Select(item => item.ID)];
    }
}
