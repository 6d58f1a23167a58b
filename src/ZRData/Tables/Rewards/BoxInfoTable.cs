namespace ZRData.Tables;

/// <summary>A box's price and contents; "A" columns are research points, "G" columns blueprints, digits qualities.</summary>
public sealed class BoxInfoItem : ConfItem
{
    public int BoxType;
    public int Medal;
    public float[] RewardElitePoint = [];
    public float[] RewardMoney = [];
    public float[] RewardMedal = [];
    public int CountA;
    public int Count0A;
    public int Count1A;
    public int Count2A;
    public int Count3A;
    public float Extra0A;
    public float Extra1A;
    public float Extra2A;
    public float Extra3A;
    public int CountG;
    public int Count0G;
    public int Count1G;
    public int Count2G;
    public int Count3G;
    public float Extra0G;
    public float Extra1G;
    public float Extra2G;
    public float Extra3G;
}

/// <summary>The <see cref="BoxInfoItem"/> rows, by box id.</summary>
public sealed class BoxInfoTable(RowMaps rows) : ConfTable<BoxInfoItem>(rows)
{
    [IndexOn("BoxId")]
    public readonly UniqueIndex IndexBoxId = null!;
}
