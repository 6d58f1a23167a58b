namespace ZRData.Tables;

/// <summary>The gifts of one day of the login cycle.</summary>
public sealed class LoginRewardItem : ConfItem
{
    public int LoginRewardDay;
    public string LoginRewardGiftList = "";
}

/// <summary>The <see cref="LoginRewardItem"/> rows, by login reward day.</summary>
public sealed class LoginRewardTable(RowMaps rows) : ConfTable<LoginRewardItem>(rows)
{
    [IndexOn("LoginRewardDay")]
    public readonly UniqueIndex IndexLoginRewardDay = null!;
}
