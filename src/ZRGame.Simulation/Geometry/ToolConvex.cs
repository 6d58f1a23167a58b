namespace ZRGame.Simulation.Geometry;

/// <summary>The point test for convex polygons of either winding.</summary>
public static class ToolConvex
{
    /// <summary>Without <paramref name="bClose"/> the edge from the last point back to the first is left open.</summary>
    public static bool Contain(Vector2 v, IReadOnlyList<Vector2> convex, bool bClose)
    {
        int edges = bClose ? convex.Count : convex.Count - 1;
        for (int i = 1; i < edges; i++)
        {
            if (SideOf(i) != SideOf(0))
                return false;
        }
        return true;

        float SideOf(int edge) =>
            ToolVectors.Vector2Cross(convex[(edge + 1) % convex.Count] - convex[edge], v - convex[edge]);
    }
}
