namespace Client.Overlays;

/// <summary>
/// Turns a drawn path into a flat arrow: a band along the path that narrows towards its end, whose last stretch of
/// 30 shows the head of the arrow texture (the top 23 per cent of its v).
/// </summary>
public static class ArrowDrawer
{
    const float HeadLength = 30;
    const float HeadStart = 0.77f;
    const float EndHalfWidth = 20;

    /// <summary>Wide by the number of points: 2n + 20 at the first, falling towards 20. Null for fewer than two points.</summary>
    public static Mesh? CreateArrowMesh(IReadOnlyList<Vector3> lst) =>
        lst.Count < 2 ? null : Build(lst, 2f * lst.Count + EndHalfWidth, unfold: false);

    /// <summary>Wide by the path's length, and with the edges' folds taken out of where the head starts.</summary>
    public static Mesh? CreateArrowMesh2(IReadOnlyList<Vector3> lst)
    {
        if (lst.Count < 2)
            return null;
        float length = 0;
        for (int i = 1; i < lst.Count; i++)
            length += Vector3.Distance(lst[i], lst[i - 1]);
        return Build(lst, 0.02f * length + EndHalfWidth, unfold: true);
    }

    static Mesh Build(IReadOnlyList<Vector3> lst, float startHalfWidth, bool unfold)
    {
        int n = lst.Count;
        var (left, right) = (new Vector3[n], new Vector3[n]);
        var vertices = new Vector3[2 * n];
        for (int i = 0; i < n; i++)
        {
            var side = Flat(Direction(lst, i)).Normalized;
            float halfWidth = startHalfWidth + (EndHalfWidth - startHalfWidth) * i / n;
            (left[i], right[i]) = (lst[i] - side * halfWidth, lst[i] + side * halfWidth);
            (vertices[2 * i], vertices[2 * i + 1]) = (left[i], right[i]);
        }
        if (unfold)
            for (int i = 0; i < n - 1; i++)
            {
                var step = lst[i + 1] - lst[i];
                if (Vector3.Dot(step, left[i + 1] - left[i]) < 0)
                    (left[i], left[i + 1]) = (left[i + 1], left[i]);
                if (Vector3.Dot(step, right[i + 1] - right[i]) < 0)
                    (right[i], right[i + 1]) = (right[i + 1], right[i]);
            }
        var v = TextureV(Lengths(left), Lengths(right));
        var uvs = new Vector2[2 * n];
        for (int i = 0; i < n; i++)
            (uvs[2 * i], uvs[2 * i + 1]) = (new(0, v[i]), new(1, v[i]));
        var triangles = new int[6 * (n - 1)];
        for (int i = 0; i < n - 1; i++)
        {
            int at = 6 * i,
                p = 2 * i;
            (triangles[at], triangles[at + 1], triangles[at + 2]) = (p + 1, p, p + 3);
            (triangles[at + 3], triangles[at + 4], triangles[at + 5]) = (p + 3, p, p + 2);
        }
        return new Mesh
        {
            Name = nameof(ArrowDrawer),
            Vertices = vertices,
            UVs = uvs,
            Triangles = triangles,
        };
    }

    /// <summary>Along the path; at a bend, the sum of the two steps' directions.</summary>
    static Vector3 Direction(IReadOnlyList<Vector3> lst, int i) =>
        i == 0 ? lst[1] - lst[0]
        : i == lst.Count - 1 ? lst[i] - lst[i - 1]
        : (lst[i + 1] - lst[i]).Normalized + (lst[i] - lst[i - 1]).Normalized;

    /// <summary>The direction turned a quarter towards the right-hand side, when facing along the path.</summary>
    static Vector3 Flat(Vector3 direction) => new(direction.Z, direction.Y, -direction.X);

    static float[] Lengths(Vector3[] edge)
    {
        var lengths = new float[edge.Length];
        for (int i = 1; i < edge.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(edge[i], edge[i - 1]);
        return lengths;
    }

    /// <summary>The shaft runs to 0.77 and the head from there to 1, from the first point whose remaining edge is short.</summary>
    static float[] TextureV(float[] left, float[] right)
    {
        int n = left.Length;
        var v = new float[n];
        int? head = null;
        for (int i = 0; i < n - 1; i++)
        {
            bool inHead = left[^1] - left[i + 1] < HeadLength || right[^1] - right[i + 1] < HeadLength;
            head ??= inHead ? i : null;
            v[i] = head is { } h ? HeadStart + (1 - HeadStart) * (i - h) / (n - 1 - h) : HeadStart * i / (n - 1);
        }
        v[n - 1] = 1;
        return v;
    }
}
