/*
 * Finds the nearest front face a ray meets in a mesh's own space. The constructor lists, for each
 * cell of a grid over x and z, the triangles whose bounding rectangles touch it; Cast walks the
 * cells under the ray in order and calls Test on their triangles. Corners are read from the mesh
 * itself, not copied, so a grid is good only while Fits holds.
 */
namespace Engine.Physics;

/// <summary>A mesh's triangles sorted into the cells of a level grid, so that a ray tests only those it passes over.</summary>
sealed class TriangleGrid
{
    const int MostCellsASide = 512;

    /// <summary>Triangles overlap by this share of their size, so that no ray slips between two.</summary>
    const float Overlap = 1e-4f;

    readonly Mesh mesh;
    readonly int version;
    readonly Bounds bounds;
    readonly int side;
    readonly Vector2 cellSize;

    /// <summary>Cell c's triangles are <c>entries[starts[c]..starts[c + 1]]</c>, each the place of its first index.</summary>
    readonly int[] starts;
    readonly int[] entries;

    public TriangleGrid(Mesh mesh)
    {
        (this.mesh, version, bounds) = (mesh, mesh.Version, mesh.Bounds);
        int count = mesh.HasSoundIndices ? mesh.Triangles.Length / 3 : 0;
        // About one cell for each triangle: 5000 of them give 70 cells a side. Unsound indices
        // count as no triangles, which leaves one empty cell.
        side = Math.Clamp((int)MathF.Sqrt(count), 1, MostCellsASide);
        cellSize = Vector2.Max(bounds.Size.XZ / side, new Vector2(Vectors.Tiny));

        starts = new int[side * side + 1];
        ForEachCell(count, (cell, _) => starts[cell]++);
        // Running sums turn each count into the end of its cell's stretch, and the fill below
        // steps each end back to its start. Counts 2, 0, 1, 1 and the spare 0 become 2, 2, 3, 4,
        // 4, then 0, 2, 2, 3, 4.
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        entries = new int[starts[^1]];
        ForEachCell(count, (cell, first) => entries[--starts[cell]] = first);
    }

    public bool Fits(Mesh other) => other == mesh && other.Version == version;

    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        if (!Slabs.Clip(bounds, origin, direction, out float enter, out float leave))
            return false;

        // A ray that starts inside the box has a negative enter, so its walk begins at the
        // origin's cell.
        var (x, z) = CellOf(origin + direction * MathF.Max(enter, 0));
        int stepX = direction.X > 0 ? 1 : -1,
            stepZ = direction.Z > 0 ? 1 : -1;
        // The cast to uint makes -1 a huge number, so one comparison catches both edges.
        while ((uint)x < side && (uint)z < side)
        {
            int cell = z * side + x;
            for (int entry = starts[cell]; entry < starts[cell + 1]; entry++)
                Test(entries[entry], origin, direction, ref distance, ref normal);

            var border = bounds.Min.XZ + new Vector2(x + Math.Max(stepX, 0), z + Math.Max(stepZ, 0)) * cellSize;
            float leaveX = direction.X == 0 ? float.PositiveInfinity : (border.X - origin.X) / direction.X;
            float leaveZ = direction.Z == 0 ? float.PositiveInfinity : (border.Y - origin.Z) / direction.Z;
            // A triangle can span cells, so a hit ends the walk only if it lies within this cell:
            // one at 5 in a cell left at 3 may yet lose to one at 4 in the next. A vertical ray
            // has both exits at infinity and stops after one cell.
            if (MathF.Min(leaveX, leaveZ) >= MathF.Min(distance, leave))
                break;
            (x, z) = leaveX < leaveZ ? (x + stepX, z) : (x, z + stepZ);
        }
        return float.IsFinite(distance);
    }

    (int X, int Z) CellOf(Vector3 point)
    {
        var cell = (point - bounds.Min).XZ / cellSize;
        return (Math.Clamp((int)cell.X, 0, side - 1), Math.Clamp((int)cell.Y, 0, side - 1));
    }

    /// <summary>
    /// The constructor's two passes rely on this making the same visits each time.
    /// </summary>
    void ForEachCell(int triangleCount, Action<int, int> visit)
    {
        for (int first = 0; first < triangleCount * 3; first += 3)
        {
            var (a, b, c) = Corners(first);
            var low = CellOf(Vector3.Min(a, Vector3.Min(b, c)));
            var high = CellOf(Vector3.Max(a, Vector3.Max(b, c)));
            for (int z = low.Z; z <= high.Z; z++)
            for (int x = low.X; x <= high.X; x++)
                visit(z * side + x, first);
        }
    }

    (Vector3, Vector3, Vector3) Corners(int first) =>
        (
            mesh.vertices[mesh.triangles[first]],
            mesh.vertices[mesh.triangles[first + 1]],
            mesh.vertices[mesh.triangles[first + 2]]
        );

    void Test(int first, Vector3 origin, Vector3 direction, ref float nearest, ref Vector3 normal)
    {
        var (a, b, c) = Corners(first);
        Vector3 ab = b - a,
            ac = c - a,
            face = Vector3.Cross(ab, ac);
        float facing = -Vector3.Dot(direction, face);
        // Besides back faces, this drops edge-on and zero-area triangles, which would divide by
        // zero below.
        if (facing <= 0)
            return;
        var swept = Vector3.Cross(origin - a, direction);
        // The hit point is a + u * ab + v * ac. With a at the origin, b (0, 0, 1) and c (1, 0, 0),
        // a ray down from (0.25, 2, 0.5) gives u 0.5, v 0.25 and distance 2.
        float u = Vector3.Dot(ac, swept) / facing,
            v = -Vector3.Dot(ab, swept) / facing;
        float distance = Vector3.Dot(origin - a, face) / facing;
        if (u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0 && distance < nearest)
            (nearest, normal) = (distance, face);
    }
}
