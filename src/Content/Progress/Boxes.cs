namespace Content.Progress;

/// <summary>The ids of the rows in "BoxInfo.table.csv", from the poorest box to the richest.</summary>
public static class Boxes
{
    public const int Field = 5;
    public const int Officer = 6;
    public const int Staff = 7;
    public const int Marshal = 8;

    /// <summary>They hold the same as the four that are won, but are of the types that the shop has pictures for.</summary>
    public static readonly IReadOnlyList<int> ForSale = [1, 2, 3, 4];
}
