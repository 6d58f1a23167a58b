/*
 * Appends the band's rows and the arrow head to the shared vertex, texture and triangle lists, and
 * notes in edges the side vertices that lie in the tail. MeshPath2 calls CreatePath for the first
 * segment and AddSegment for later ones, then Accept, which runs UpdateWidth while the tail is
 * still filling. Vertices are only appended or moved here, so the indices in edges and arrow hold
 * until DiscardGeometry empties everything together.
 */
namespace Client.Overlays;

// The band is made of rows of three vertices: centre, left, right.
public abstract partial class Ribbon
{
    protected const int RowSize = 3;
    protected const int LeftOfRow = 1;
    protected const int RightOfRow = 2;

    const int TailRows = 20;
    const float TailFlare = 3;
    const float SegmentStartV = 0.3f;
    const float SegmentEndV = 0.45f;

    protected int VertexCount => meshVertices.Count;

    /// <summary>Level, however steep the direction is.</summary>
    protected static Vector3 LeftOf(Vector3 direction) => new Vector3(-direction.Z, 0, direction.X).Normalized;

    /// <summary>Builds the first segment, in many rows so that it can fade in. Returns its end row.</summary>
    protected int CreatePath(Vector3 pointFrom, Vector3 pointTo, Vector3 direction, float fadeLength)
    {
        var left = LeftOf(direction);
        // Makes 21 rows, i = 0 to 20: with a fadeLength of 100, row 5 lies 25 along and has v
        // 0.0625. The last of them is joined to the end row added after the loop.
        for (int i = 0; i <= TailRows; i++)
        {
            float along = fadeLength * i / TailRows;
            var centre = pointFrom + direction * along;
            int row = AddRow(centre, left * pathWidth, TailV * i / TailRows);
            FlareRow(row, centre, left, along);
            JoinToNextRow(row);
        }
        return AddRow(pointTo, left * pathWidth, SegmentEndV);
    }

    /// <summary>Builds a straight piece of two rows. Returns the first.</summary>
    protected int AddSegment(Vector3 pointFrom, Vector3 pointTo, Vector3 left)
    {
        // The previous end row is not reused, because v starts again at 0.3 and the sides turn to
        // the new direction.
        int row = AddRow(pointFrom, left * pathWidth, SegmentStartV);
        AddRow(pointTo, left * pathWidth, SegmentEndV);
        JoinToNextRow(row);
        return row;
    }

    protected void CreateArrow(Vector3 point, Vector3 direction)
    {
        int first = AddVertex(point, 0, ArrowV);
        AddVertex(point, 1, ArrowV);
        AddVertex(point, 0, 1);
        AddVertex(point, 1, 1);
        AddTriangle(first, first + 2, first + 1);
        AddTriangle(first + 1, first + 2, first + 3);
        // Set before the call, as UpdateArrow does nothing while arrow is null.
        arrow = first;
        UpdateArrow(point, direction);
    }

    /// <summary>Moves the arrow head, if there is one.</summary>
    protected void UpdateArrow(Vector3 point, Vector3 direction)
    {
        if (arrow is not { } first)
            return;
        var (side, tip) = (LeftOf(direction) * arrowWidth, point + direction * arrowDistance);
        (meshVertices[first], meshVertices[first + 1]) = (point + side, point - side);
        (meshVertices[first + 2], meshVertices[first + 3]) = (tip + side, tip - side);
    }

    protected int AddRow(Vector3 centre, Vector3 toLeft, float v)
    {
        int row = AddVertex(centre, 0.5f, v);
        AddVertex(centre + toLeft, 0, v);
        AddVertex(centre - toLeft, 1, v);
        return row;
    }

    /// <summary>
    /// The next row may still be missing, but must be the next three vertices added; row 0 gives
    /// (0, 1, 3), (1, 4, 3), (0, 3, 2) and (2, 3, 5).
    /// </summary>
    protected void JoinToNextRow(int row)
    {
        int next = row + RowSize;
        AddTriangle(row, row + LeftOfRow, next);
        AddTriangle(row + LeftOfRow, next + LeftOfRow, next);
        AddTriangle(row, next, row + RightOfRow);
        AddTriangle(row + RightOfRow, next, next + RightOfRow);
    }

    protected int AddVertex(Vector3 position, float u, float v)
    {
        meshVertices.Add(position);
        meshUV.Add(new Vector2(u, v));
        return meshVertices.Count - 1;
    }

    protected void AddTriangle(int a, int b, int c) => meshTriangles.AddRange(a, b, c);

    protected void FlareRow(int row, Vector3 centre, Vector3 left, float length)
    {
        PlaceSide(row + LeftOfRow, centre, left, length);
        PlaceSide(row + RightOfRow, centre, -left, length);
    }

    /// <summary>Puts a vertex beside a point that is <paramref name="length"/> along the path, and lets the flare move it.</summary>
    protected void PlaceSide(int vertex, Vector3 point, Vector3 direction, float length)
    {
        meshVertices[vertex] = point + direction * pathWidth;
        // Sides beyond the tail are not recorded, so they stay at pathWidth.
        if (length < tailLength)
            edges.Add(new Edge(vertex, point, direction, length));
    }

    void UpdateWidth()
    {
        // While the ribbon is shorter than the tail, the whole flare is squeezed into its present
        // length.
        float reach = Math.Min(tailLength, totalLength);
        foreach (var edge in edges)
        {
            // Gives 3 at the start, 3 / 2 = 1.5 halfway to reach and 1 at reach; working from the
            // stored point keeps repeated passes from compounding.
            float flare = TailFlare / Scalar.Lerp(1, TailFlare, edge.Length / reach);
            meshVertices[edge.Offset] = edge.Point + edge.Direction * pathWidth * flare;
        }
    }

    readonly record struct Edge(int Offset, Vector3 Point, Vector3 Direction, float Length);
}
