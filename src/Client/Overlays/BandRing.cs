/*
 * Lays a flat textured band on the ground between radius and radius - m_torusWidth. One arc is
 * walked twice, the heights come from a ground probe, and the subclass supplies each vertex's
 * texture coordinates.
 */
namespace Client.Overlays;

/// <summary>A ring of one narrow band, which lies inside its radius.</summary>
public abstract class BandRing(float width) : GroundRing
{
    [Authored]
    public float radius = 2;

    [Authored]
    public float m_torusWidth = width;

    public Mesh CreateMesh(string groundLayer, float alpha)
    {
        var (arc, mesh) = (new Arc(angleDegree, segments), BeginMesh());
        var ground = new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance);
        segments = arc.Segments;
        // The outer edge fills vertices 0 to arc.Points - 1 and the inner edge follows from
        // arc.Points, matching the two offsets given to Join.
        foreach (bool inner in (ReadOnlySpan<bool>)[false, true])
            for (int i = 0; i < arc.Points; i++)
            {
                var point = arc[i] * (inner ? radius - m_torusWidth : radius);
                var uv = TextureAt(arc[i], inner);
                mesh.AddVertex(point.WithY(ground.HeightAt(point)), Color.White.WithAlpha(alpha), uv);
            }
        arc.Join(mesh, 0, arc.Points);
        return Finish(mesh);
    }

    protected abstract Vector2 TextureAt(Vector3 bearing, bool inner);

    protected override Mesh Build(bool projector, string groundLayer, float alpha) => CreateMesh(groundLayer, alpha);
}
