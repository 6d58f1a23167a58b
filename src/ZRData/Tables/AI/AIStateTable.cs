namespace ZRData.Tables;

/// <summary>A state of a group's AI and the triggers that leave it.</summary>
public sealed class AIStateItem : ConfItem
{
    public string Class = "";
    public int[] Param = [];
    public string[] Param2 = [];

    /// <summary>Trigger ids, each followed by the state it leads to.</summary>
    public string[] StateChange = [];
}

/// <summary>The <see cref="AIStateItem"/> rows, by state id.</summary>
public sealed class AIStateTable(RowMaps rows) : ConfTable<AIStateItem>(rows)
{
    [IndexOn("StateId")]
    public readonly UniqueIndex IndexStateId = null!;
}
