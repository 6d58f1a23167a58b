namespace ZRData.Tables;

/// <summary>The rewards of a range of combat power.</summary>
public sealed class PvPRewardItem : ConfItem
{
    /// <summary>Least and greatest combat power.</summary>
    public int[] Cup = [];
    public int Money1;
    public int Box1;
    public int Money2;
    public float MoneyPer3;
    public int ShelterTaskMoney;
    public int DailyMoneyMax;
}

/// <summary>The <see cref="PvPRewardItem"/> rows, by id.</summary>
public sealed class PvPRewardTable(RowMaps rows) : ConfTable<PvPRewardItem>(rows)
{
    [IndexOn("Id")]
    public readonly UniqueIndex IndexId = null!;

    /// <summary>The rank that contains a combat power, or else the last.</summary>
    public PvPRewardItem? Find(int cup) =>
        FirstOrLast(item => item.Cup is [var least, var most, ..] && least <= cup && cup <= most);

    /// <summary>The first rank above a combat power, or else the last.</summary>
    public PvPRewardItem? FindNext(int cup) => FirstOrLast(item => item.Cup is [var least, ..] && least > cup);

    PvPRewardItem? FirstOrLast(Func<PvPRewardItem, bool> match) =>
        GetItems().FirstOrDefault(match) ?? (GetItems() is [.., var last] ? last : null);
}
