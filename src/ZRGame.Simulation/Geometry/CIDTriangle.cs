namespace ZRGame.Simulation.Geometry;

/// <summary>A triangle, as three indices into an outline.</summary>
public sealed class CIDTriangle(int ID0, int ID1, int ID2)
{
    public readonly int[] vID = [ID0, ID1, ID2];
}
