namespace ZRData.Tables;

/// <summary>An offer of money for medals.</summary>
public sealed class IAPMoneyItem : ConfItem
{
    public int StoreId;
    public int Medal;
    public int Money;
}

/// <summary>The <see cref="IAPMoneyItem"/> rows, by store id.</summary>
public sealed class IAPMoneyTable(RowMaps rows) : ConfTable<IAPMoneyItem>(rows)
{
    [IndexOn("StoreId")]
    public readonly UniqueIndex IndexStoreId = null!;
}
