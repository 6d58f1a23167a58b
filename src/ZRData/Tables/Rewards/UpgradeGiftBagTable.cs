namespace ZRData.Tables;

/// <summary>What the growth pack pays at a headquarters level.</summary>
public sealed class UpgradeGiftBagItem : ConfItem
{
    public int CommandLevel;
    public int LayoutIndex;
    public float CostPrice;
    public string[] Icon = [];
    public string GiftBagContent = "";
}

/// <summary>The <see cref="UpgradeGiftBagItem"/> rows, by command level.</summary>
public sealed class UpgradeGiftBagTable(RowMaps rows) : ConfTable<UpgradeGiftBagItem>(rows)
{
    [IndexOn("CommandLevel")]
    public readonly UniqueIndex IndexCommandLevel = null!;
}
