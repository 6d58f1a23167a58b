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

    /// <summary>The guide's chests, which stand in for a bag's while the guide asks for one.</summary>
    public static readonly IReadOnlyList<int> Guided = [10000, 10001, 10002];
}
