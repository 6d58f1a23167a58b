namespace ZRData.Tables;

/// <summary>A condition that moves a group's AI to another state.</summary>
public sealed class AIStateTriggerItem : ConfItem
{
    public string Class = "";
    public string[] Param = [];
    public int[] Rate = [];
    public float[] Interval = [];
}

/// <summary>The <see cref="AIStateTriggerItem"/> rows, by trigger id.</summary>
public sealed class AIStateTriggerTable(RowMaps rows) : ConfTable<AIStateTriggerItem>(rows)
{
    [IndexOn("TriggerId")]
    public readonly UniqueIndex IndexTriggerId = null!;
}
