namespace Client.Overlays.Unions;

public abstract partial class UnionCircle
{
    /// <summary>An outline point's place in the clockwise order: its cross value and cosine against the first point.</summary>
    public sealed record CircleSort(int Index, float CrossValueY, float CosTheta);

    /// <summary>
    /// Points less than half a turn clockwise of the first come first, nearest first; then the rest, nearest to the
    /// full turn last. A point on the first point's line ties with every other.
    /// </summary>
    public sealed class CircleSortComparer : IComparer<CircleSort>
    {
        public static readonly CircleSortComparer Instance = new();

        public int Compare(CircleSort? x, CircleSort? y)
        {
            if (x is null || y is null)
                return 0;
            return (x.CrossValueY, y.CrossValueY) switch
            {
                (> 0, < 0) => -1,
                (< 0, > 0) => 1,
                (> 0, > 0) => x.CosTheta > y.CosTheta ? -1 : 1,
                (< 0, < 0) => x.CosTheta < y.CosTheta ? -1 : 1,
                _ => 0,
            };
        }
    }
}
