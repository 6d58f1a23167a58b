namespace ZRData.Tables;

/// <summary>A starter pack of the shop.</summary>
public sealed class NewbieGiftBagItem : ConfItem
{
    public int NewbiePackageId;
    public int UnlockBaseLevel;
    public int[] Model = [];
    public float CostPrice;
    public int LayoutIndex;
    public string NewbiePackageList = "";
    public string NewbiePackageTitle = "";
    public string NewbiePackageCutOff = "";
    public string NewbiePackageValue = "";
    public string[] ICON = [];
}

/// <summary>The <see cref="NewbieGiftBagItem"/> rows, by newbie package id.</summary>
public sealed class NewbieGiftBagTable(RowMaps rows) : ConfTable<NewbieGiftBagItem>(rows)
{
    [IndexOn("NewbiePackageId")]
    public readonly UniqueIndex IndexNewbiePackageId = null!;
}
