namespace Engine.Rendering;

/// <summary>
/// A large mesh's triangles sorted into a grid of regions, each with its own box, so that a view that sees part of the
/// mesh draws only the regions it touches. A software renderer shades every corner it is given, even those of triangles
/// that fall outside the picture. The sorting is done on a copy: the mesh keeps its own order for whatever reads it.
/// </summary>
sealed class MeshRegions
{
    /// <summary>A mesh with fewer triangles is always drawn whole: a draw of its own costs about as much as this many.</summary>
    public const int MinimumTriangles = 192;

    /// <summary>Regions out of view between two in view are drawn with them while they hold fewer triangles than this.</summary>
    const int BridgedTriangles = 64;

    const int TrianglesPerRegion = 24;

    /// <summary>Regions along each side of the grid at most; a power of two, as the curve through them needs.</summary>
    const int MostAlongSide = 8;

    // Each region's box in the mesh's space, and where its indices start in the sorted copy; one start more for the end.
    readonly Bounds[] boxes;
    readonly int[] starts;

    MeshRegions(Mesh sorted, Bounds[] boxes, int[] starts) =>
        (Sorted, this.boxes, this.starts) = (sorted, boxes, starts);

    /// <summary>The mesh with its triangles in the order of the regions, which is what is drawn.</summary>
    public Mesh Sorted { get; }

    public int Count => boxes.Length;

    /// <summary>Null for a mesh that is small, has several sub-meshes or bones, or would not split.</summary>
    public static MeshRegions? Of(Mesh mesh)
    {
        var triangles = mesh.Triangles;
        int count = triangles.Length / 3;
        if (count < MinimumTriangles || mesh.SubMeshCount > 1 || mesh.BoneWeights.Length > 0 || !mesh.HasSoundIndices)
            return null;

        int side = (int)
            Math.Min(
                System.Numerics.BitOperations.RoundUpToPowerOf2(
                    (uint)Math.Ceiling(Math.Sqrt(count / TrianglesPerRegion))
                ),
                MostAlongSide
            );
        var positions = mesh.Vertices;
        var bounds = mesh.Bounds;
        var (across, along) = WidestAxes(bounds.Size);
        var cells = new int[count];
        var sizes = new int[side * side + 1];
        for (int t = 0; t < count; t++)
        {
            var middle =
                (positions[triangles[3 * t]] + positions[triangles[3 * t + 1]] + positions[triangles[3 * t + 2]]) / 3;
            var share = (middle - bounds.Min) / Vector3.Max(bounds.Size, new Vector3(1e-6f));
            int x = Math.Clamp((int)(share[across] * side), 0, side - 1),
                y = Math.Clamp((int)(share[along] * side), 0, side - 1);
            cells[t] = Curve(side, x, y);
            sizes[cells[t] + 1]++;
        }
        for (int cell = 0; cell < side * side; cell++)
            sizes[cell + 1] += sizes[cell];

        // A counting sort by cell, which keeps the triangles of one cell in the order they had.
        var sorted = new int[triangles.Length];
        var next = (int[])sizes.Clone();
        for (int t = 0; t < count; t++)
            triangles.Slice(3 * t, 3).CopyTo(sorted.AsSpan(3 * next[cells[t]]++));

        var boxes = new List<Bounds>();
        var starts = new List<int>();
        for (int cell = 0; cell < side * side; cell++)
        {
            if (sizes[cell] == sizes[cell + 1])
                continue;
            starts.Add(sizes[cell] * 3);
            boxes.Add(BoxOf(positions, sorted.AsSpan(sizes[cell] * 3, (sizes[cell + 1] - sizes[cell]) * 3)));
        }
        if (boxes.Count < 2)
            return null;
        starts.Add(triangles.Length);
        var copy = mesh.Copy();
        copy.Triangles = sorted;
        return new MeshRegions(copy, [.. boxes], [.. starts]);
    }

    /// <summary>
    /// Fills <paramref name="runs"/> with the ranges of the sorted copy's indices to draw, as first index and count.
    /// </summary>
    /// <param name="view">The view, in the mesh's own space.</param>
    public void Visible(in Frustum view, List<(int First, int Count)> runs)
    {
        runs.Clear();
        int runStart = -1,
            runEnd = -1;
        for (int region = 0; region < boxes.Length; region++)
        {
            if (!view.Touches(boxes[region]))
                continue;
            int first = starts[region],
                end = starts[region + 1];
            if (runStart >= 0 && first - runEnd < BridgedTriangles * 3)
            {
                runEnd = end;
                continue;
            }
            if (runStart >= 0)
                runs.Add((runStart, runEnd - runStart));
            (runStart, runEnd) = (first, end);
        }
        if (runStart >= 0)
            runs.Add((runStart, runEnd - runStart));
    }

    static Bounds BoxOf(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        Vector3 min = positions[indices[0]],
            max = min;
        foreach (int index in indices)
            (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
        return Bounds.FromCorners(min, max);
    }

    static (int, int) WidestAxes(Vector3 size)
    {
        int narrowest =
            size.X <= size.Y && size.X <= size.Z ? 0
            : size.Y <= size.Z ? 1
            : 2;
        return narrowest switch
        {
            0 => (1, 2),
            1 => (0, 2),
            _ => (0, 1),
        };
    }

    /// <summary>The place of a cell along a curve that fills the grid, so that cells near on it are near in space.</summary>
    static int Curve(int side, int x, int y)
    {
        int place = 0;
        for (int half = side / 2; half > 0; half /= 2)
        {
            int right = (x & half) > 0 ? 1 : 0,
                up = (y & half) > 0 ? 1 : 0;
            place += half * half * ((3 * right) ^ up);
            if (up == 0)
            {
                if (right == 1)
                    (x, y) = (side - 1 - x, side - 1 - y);
                (x, y) = (y, x);
            }
        }
        return place;
    }
}
