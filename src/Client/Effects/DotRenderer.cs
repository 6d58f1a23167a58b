namespace Client.Effects;

/// <summary>Fills the mesh renderer beside it with one level quad for each point.</summary>
public sealed class DotRenderer : SceneComponent
{
    static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];

    [Authored]
    public Vector2 m_size = new(4);

    readonly MeshBuilder builder = new();
    readonly Mesh m_mesh = new();

    public void AddPoint(Vector3 position)
    {
        var first = builder.VertexCount;
        foreach (var corner in Corners)
            builder.AddVertex(
                position - SceneObject.Position + ((corner - new Vector2(0.5f)) * m_size).OnGround(),
                Color32.White,
                corner
            );
        builder.AddTriangle(first, first + 2, first + 1);
        builder.AddTriangle(first + 1, first + 2, first + 3);
        builder.CopyTo(m_mesh);
    }

    /// <summary>The old dots show until the next point is added.</summary>
    public void Clear() => builder.Clear();

    protected override void OnCreate() => GetComponent<MeshRenderer>()?.Mesh = m_mesh;

    protected override void OnDestroy() => m_mesh.DestroyNow();
}
