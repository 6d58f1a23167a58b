/*
 * Turns a polygon outline into index triples. divPolygenIntoMesh settles three or fewer vertices
 * itself, refuses an outline whose edges cross, then hands ClipEars a working copy to consume, so
 * the caller's list keeps its vertices. ClipEars has Inspect judge one corner at a time; Crosses
 * underlies both the outline check and the point test.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>Cuts a simple, clockwise polygon into triangles by clipping its ears.</summary>
public static class Triangulation
{
    /// <summary>
    /// Must exceed the X of each corner, since PointInTri's ray ends here.
    /// </summary>
    const float FarRight = 1e9f;

    /// <summary>Whether two segments cross; touching does not count.</summary>
    public static bool Intersection(float x1, float y1, float x2, float y2, float u1, float v1, float u2, float v2) =>
        Crosses(new(x1, y1), new(x2, y2), new(u1, v1), new(u2, v2));

    /// <summary>A point on an edge, or level with a corner, may count as outside.</summary>
    public static bool PointInTri(Vector2 v, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        // A ray towards greater X crosses one edge from inside, and none or two from outside.
        return Crossings(v1, v2) + Crossings(v2, v3) + Crossings(v3, v1) == 1;

        int Crossings(Vector2 start, Vector2 end) => Crosses(v, v with { X = FarRight }, start, end) ? 1 : 0;
    }

    /// <summary>Gives the triangles as triples of indices; on failure, those found so far.</summary>
    public static bool divPolygenIntoMesh(IReadOnlyList<Vector2> vlist, out List<int> IDtriList)
    {
        IDtriList = vlist.Count == 3 ? [0, 1, 2] : [];
        // A lone triangle is accepted in either winding; fewer vertices give false and an empty
        // list.
        if (vlist.Count <= 3)
            return vlist.Count == 3;

        if (CrossesItself(vlist))
        {
            AppLog.Info("9999");
            return false;
        }
        return ClipEars([.. vlist.Select((vertex, id) => new Cvertex2(vertex, id))], IDtriList);
    }

    static bool Crosses(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        SimMath.Cross(b2 - b1, a1 - b1) * SimMath.Cross(b2 - b1, a2 - b1) < 0
        && SimMath.Cross(a2 - a1, b1 - a1) * SimMath.Cross(a2 - a1, b2 - a1) < 0;

    // Edges that share a vertex only touch, so they need no special case.
    static bool CrossesItself(IReadOnlyList<Vector2> outline)
    {
        for (int i = 0; i < outline.Count; i++)
        {
            // Starting at i + 2 skips the adjoining edge and keeps outline[i + 1] in range.
            for (int j = i + 2; j < outline.Count; j++)
            {
                if (Crosses(outline[i], outline[i + 1], outline[j], outline[(j + 1) % outline.Count]))
                    return true;
            }
        }
        return false;
    }

    static bool ClipEars(List<Cvertex2> outline, List<int> triangles)
    {
        // A clockwise square 0, 1, 2, 3 yields 0, 1, 2, loses vertex 1, then yields 2, 3, 0.
        for (int start = 0, misses = 0; outline.Count > 2; start++)
        {
            int[] corner = [.. Enumerable.Range(start, 3).Select(i => i % outline.Count)];
            var (clockwise, occupied) = Inspect(outline, corner);
            if (clockwise && !occupied)
            {
                // Positions shift with each removal, so the triple takes permanentID, the index in
                // vlist, before the middle corner goes.
                triangles.AddRange(corner.Select(i => outline[i].permanentID));
                outline.RemoveAt(corner[1]);
                misses = 0;
            }
            else if (++misses == outline.Count)
            {
                // A full round has found no ear since the last removal, so further rounds would
                // repeat it forever.
                AppLog.Info($"8888tvlist.Count={outline.Count}");
                AppLog.Info($"8888isHeaveOrEven={clockwise},isInTri={occupied},tvlist.Count={outline.Count}");
                return false;
            }
        }
        return true;
    }

    static (bool Clockwise, bool Occupied) Inspect(List<Cvertex2> outline, int[] corner)
    {
        var (a, b, c) = (outline[corner[0]].v, outline[corner[1]].v, outline[corner[2]].v);
        // A straight corner gives zero and is not clipped.
        float turn = SimMath.Cross(c - b, b - a);
        bool occupied = outline.Where((_, i) => !corner.Contains(i)).Any(other => PointInTri(other.v, a, b, c));
        AppLog.Info(
            $"i1={corner[0]},i2={corner[1]},i3={corner[2]},isHeaveOrEven={turn > 0},isInTri={occupied}"
                + $",v1={a},v2={b},v3={c},vec1={b - a},vec2={c - b},cross12={turn}"
        );
        return (turn > 0, occupied);
    }
}
