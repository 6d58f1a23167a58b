namespace Content.Progress;

/// <summary>The ids of the rows in "BoxInfo.table.csv", from the poorest box to the richest.</summary>
public static class Boxes
{
    public const int Field = 1;
    public const int Officer = 6;
    public const int Staff = 7;
    public const int Marshal = 8;

    /// <summary>The supply desk's bags, in order; a headquarters level offers a prefix of them.</summary>
    public static readonly IReadOnlyList<int> ForSale = [2, 3, 4, 5];
}
