namespace Content.Progress;

/// <summary>The ids of the rows in "BoxInfo.table.csv", from the poorest box to the richest.</summary>
public static class Boxes
{
    public const int Field = 1;
    public const int Officer = 2;
    public const int Staff = 3;
    public const int Marshal = 4;

    public static readonly IReadOnlyList<int> ForSale = [Field, Officer, Staff, Marshal];
}
