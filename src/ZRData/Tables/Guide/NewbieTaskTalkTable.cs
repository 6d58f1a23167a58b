namespace ZRData.Tables;

/// <summary>Something the commander says in the guide, and the rewards shown with it.</summary>
public sealed class NewbieTaskTalkItem : ConfItem
{
    public string CommandPosition = "";
    public string CommandAnimation = "";
    public string Voice = "";
    public string Content = "";
    public string[] Items = [];
    public string ItemContent = "";
    public int ItemState;
}

/// <summary>The <see cref="NewbieTaskTalkItem"/> rows, by talk id.</summary>
public sealed class NewbieTaskTalkTable(RowMaps rows) : ConfTable<NewbieTaskTalkItem>(rows)
{
    [IndexOn("TalkID")]
    public readonly UniqueIndex IndexTalkID = null!;
}
