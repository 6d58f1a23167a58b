namespace ZRData.Tables;

/// <summary>Whether the guide may show a button.</summary>
public sealed class NewbieButtonSwitchItem : ConfItem
{
    public int Active;
}

/// <summary>The <see cref="NewbieButtonSwitchItem"/> rows, by button id.</summary>
public sealed class NewbieButtonSwitchTable(RowMaps rows) : ConfTable<NewbieButtonSwitchItem>(rows)
{
    [IndexOn("ButtonId")]
    public readonly UniqueIndex IndexButtonID = null!;
}
