namespace ZRData.Tables;

/// <summary>The elements that a guide step points at, in turn.</summary>
public sealed class NewbieUIElementItem : ConfItem
{
    public int MainTask;
    public int SubTask;
    public int Step;
    public string[] CameraID = [];
    public string[] ID = [];
    public string[] Content = [];
    public string[] Layout = [];
    public List<float[]> Size = [];
}

/// <summary>The <see cref="NewbieUIElementItem"/> rows, by main task, sub task and step.</summary>
public sealed class NewbieUIElementTable : ConfTable<NewbieUIElementItem>
{
    [IndexOn("MainTask", "SubTask", "Step")]
    public readonly CompositeIndex IndexMainSubStep = null!;

    public NewbieUIElementTable(RowMaps rows)
        : base(rows)
    {
        foreach (var item in GetItems().Where(item => item.Layout.Length < item.ID.Length))
            ConfLog.Error($"NewbieUIElementItem:{item.MainTask}.{item.SubTask}.{item.Step} Layout error!");
    }
}
