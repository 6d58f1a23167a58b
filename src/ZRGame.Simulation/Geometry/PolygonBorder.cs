namespace ZRGame.Simulation.Geometry;

/// <summary>Traces the outline that runs round a polygon at a distance.</summary>
sealed class PolygonBorder(MapShapePolygon source, float distance)
{
    /// <summary>A corner with a cosine beyond this is a needle, or as good as straight.</summary>
    const float NeedleCosine = 0.9f;

    List<Vector2> ring = [.. source.GetVertexes()];

    public Vector2[] Trace()
    {
        ring = [.. Enumerable.Range(0, ring.Count).Select(Mitre)];
        for (int i = 0; i < ring.Count; )
            i = CutLoopAt(i);
        for (int i = 0; i < ring.Count && ring.Count > 3; i++)
            DropNeedleAfter(i);
        return [.. Enumerable.Range(0, ring.Count).SelectMany(Bevel)];
    }

    int Wrap(int i) => (i % ring.Count + ring.Count) % ring.Count;

    Vector2 At(int i) => ring[Wrap(i)];

    int StepsBetween(int a, int b) => int.Min(int.Abs(a - b), ring.Count - int.Abs(a - b));

    Vector2 Mitre(int i)
    {
        var back = SimMath.Normalize(At(i - 1) - ring[i]);
        var ahead = SimMath.Normalize(At(i + 1) - ring[i]);
        float cos = SimMath.Clamp(SimMath.Dot(back, ahead), -1, 1);
        float sin = SimMath.Sqrt(1 - cos * cos);

        // A vertex in the middle of a straight edge has no mitre: it just moves sideways.
        if (sin == 0)
            return ring[i] + ToolVectors.Vector2RotateByDeg90(ahead) * distance;
        return ring[i] + (back + ahead) * (SimMath.Sign(SimMath.Cross(back, ahead)) * distance / sin);
    }

    /// <summary>Where the edge from this vertex crosses an earlier one, the shorter arc gives way to the crossing. Returns where to go on.</summary>
    int CutLoopAt(int i)
    {
        int next = Wrap(i + 1);
        for (int back = 1; back <= ring.Count - 3; back++)
        {
            int other = Wrap(i - back);
            if (!MapShapePolygon.DetectIntersect(At(other - 1), ring[other], ring[i], ring[next], out var crossing))
                continue;

            bool forward = StepsBetween(next + 1, other) < StepsBetween(i, other);
            var arc = forward ? Arc(next, ring.Count - back - 1) : Arc(other, back + 1);
            int removedBefore = arc.Where((index, removed) => index - removed < i).Count();
            for (int k = arc.Length - 1; k >= 0; k--)
                ring.RemoveAt(arc[k]);
            ring.Insert(arc[0], crossing);
            return int.Max(i + 2 - removedBefore, 0);
        }
        return i + 1;
    }

    int[] Arc(int first, int count) => [.. Enumerable.Range(first, count).Select(Wrap).Order()];

    void DropNeedleAfter(int i)
    {
        var back = ring[i] - At(i + 1);
        var ahead = At(i + 2) - At(i + 1);
        if (MathF.Abs(SimMath.Dot(SimMath.Normalize(back), SimMath.Normalize(ahead))) < NeedleCosine)
            return;

        int needle = SimMath.Cross(back, ahead) < 0 ? i + 2 : i + 1;
        if (!source.LineIntersect(At(needle - 1), At(needle + 1)))
            ring.RemoveAt(Wrap(needle));
    }

    /// <summary>A mitre that stands far out from the polygon is cut off; any other corner stays.</summary>
    Vector2[] Bevel(int i)
    {
        var corner = ring[i];
        var back = At(i - 1) - corner;
        var ahead = At(i + 1) - corner;
        var inward = SimMath.Normalize(back + ahead);
        if (SimMath.Cross(back, ahead) >= 0 || source.PointInShape(corner + inward * (2 * distance)))
            return [corner];

        float excess = source.GetVertexes().Min(vertex => SimMath.Distance(vertex, corner)) - distance;
        return [Along(SimMath.Normalize(back)), Along(SimMath.Normalize(ahead))];

        Vector2 Along(Vector2 edge) => corner + edge * (excess * MathF.Abs(SimMath.Dot(inward, edge)));
    }
}
