using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>The front faces of a mesh. A ray along the mesh's y axis costs the same however large it is.</summary>
public sealed class MeshCollider : Collider
{
    static readonly ConditionalWeakTable<Mesh, TriangleGrid> grids = [];

    TriangleGrid? grid;

    /// <summary>At first, that of the mesh renderer beside it.</summary>
    [Authored]
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void OnAdded() => Mesh ??= GetComponent<MeshRenderer>()?.Mesh;

    protected override bool CastLocal(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (Mesh is null)
            return false;
        if (grid?.Fits(Mesh) != true && !(grids.TryGetValue(Mesh, out grid) && grid.Fits(Mesh)))
            grids.AddOrUpdate(Mesh, grid = new TriangleGrid(Mesh));
        return grid.Cast(origin, direction, out distance, out normal);
    }
}
