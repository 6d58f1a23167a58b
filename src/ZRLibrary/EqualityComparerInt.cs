namespace ZRLibrary;

/// <summary>Compares integer keys, each being its own hash code.</summary>
public sealed class EqualityComparerInt : IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
