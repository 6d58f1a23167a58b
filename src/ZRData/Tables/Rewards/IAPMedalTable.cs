namespace ZRData.Tables;

/// <summary>An offer of medals.</summary>
public sealed class IAPMedalItem : ConfItem
{
    public string ProductId = "";
    public float Price;
    public int Medal;
    public string ProductIdAndroid = "";
}

/// <summary>The <see cref="IAPMedalItem"/> rows, by product id.</summary>
public sealed class IAPMedalTable(RowMaps rows) : ConfTable<IAPMedalItem>(rows)
{
    [IndexOn("ProductId")]
    public readonly UniqueIndex IndexProductId = null!;
}
