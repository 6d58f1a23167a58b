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

    /// <summary>The research points of a quality, 0 to 3, with the chance of one more in the fraction.</summary>
    public float ResearchPoints(int quality) =>
        quality switch
        {
            0 => Count0A + Extra0A,
            1 => Count1A + Extra1A,
            2 => Count2A + Extra2A,
            3 => Count3A + Extra3A,
            _ => 0,
        };

    /// <summary>The blueprints of a quality, 0 to 3, with the chance of one more in the fraction.</summary>
    public float Blueprints(int quality) =>
        quality switch
        {
            0 => Count0G + Extra0G,
            1 => Count1G + Extra1G,
            2 => Count2G + Extra2G,
            3 => Count3G + Extra3G,
            _ => 0,
        };

    /// <summary>The fewest and the most that <see cref="Draw"/> gives of a count.</summary>
    public static (int Least, int Most) Bounds(float count) => ((int)MathF.Floor(count), (int)MathF.Ceiling(count));

    /// <summary>
    /// What a chest gives of a count whose fraction is the chance of one more, by a roll from 0 up to 1. The roll is
    /// set against the fraction alone, as a sum of the two rounds up to one more for a roll just under 1.
    /// </summary>
    public static int Draw(float count, double roll)
    {
        float whole = MathF.Floor(count);
        return (int)whole + (roll >= 1 - (count - whole) ? 1 : 0);
    }
}

/// <summary>The <see cref="BoxInfoItem"/> rows, by box id.</summary>
public sealed class BoxInfoTable(RowMaps rows) : ConfTable<BoxInfoItem>(rows)
{
    [IndexOn("BoxId")]
    public readonly UniqueIndex IndexBoxId = null!;
}
