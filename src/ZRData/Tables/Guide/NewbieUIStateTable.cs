namespace ZRData.Tables;

/// <summary>The guide state of a sub-task and what it reveals.</summary>
public sealed class NewbieUIStateItem : ConfItem
{
    public string State = "";
    public string[] Param = [];
    public int[] UnlockBuilding = [];
    public string[] UnlockButton = [];
}

/// <summary>The <see cref="NewbieUIStateItem"/> rows, by main task and sub task.</summary>
public sealed class NewbieUIStateTable(RowMaps rows) : ConfTable<NewbieUIStateItem>(rows)
{
    [IndexOn("MainTask", "SubTask")]
    public readonly CompositeIndex IndexMainSubTask = null!;
}
