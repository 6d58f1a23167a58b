namespace Client.Overlays;

/// <summary>Outlines the ground that a team can fire on, between its least and its greatest range.</summary>
public sealed partial class ZRUnitAttackRangeRender : GroundRing
{
    const float NoHole = 0.0001f;
    const float m_outerTorusWidth = 1.8f;
    const float m_innerTorusWidth = 1.8f;

    static readonly Color EdgeColor = new(0.89f, 0, 0, 0.65f);
    static readonly Color CentreColor = new(1, 1, 1, 0.65f);

    [Authored]
    public float radius_max = 100;

    [Authored]
    public float radius_min = 30;

    /// <summary>A change of less than one such part of a degree keeps the mesh.</summary>
    [Authored]
    public int angleDegreePrecision = 1000;

    /// <summary>Likewise for the radii.</summary>
    [Authored]
    public int radiusPrecision = 1000;

    (float Max, float Min, float Angle, int Segments)? built;

    protected override Mesh Build(bool projector, string groundLayer, float alpha)
    {
        if (!checkDiff())
            return OwnMesh;
        built = (radius_max, radius_min, angleDegree, segments);

        // The ground between the edges is left bare: a clear disc would cost a screenful of blending.
        var (mesh, ground) = (
            BeginMesh(),
            projector ? default : new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance)
        );
        AddEdge(mesh, ground, radius_max - m_outerTorusWidth, m_outerTorusWidth, EdgeColor);
        AddEdge(mesh, ground, radius_min, m_innerTorusWidth, radius_min > NoHole ? EdgeColor : CentreColor);
        return Finish(mesh);
    }

    bool checkDiff() =>
        built is not var (max, min, angle, count)
        || count != segments
        || MathF.Abs(angleDegree - angle) * angleDegreePrecision >= 1
        || MathF.Abs(radius_max - max) * radiusPrecision >= 1
        || MathF.Abs(radius_min - min) * radiusPrecision >= 1;

    /// <summary>The texture's u runs outwards across the band.</summary>
    void AddEdge(MeshBuilder mesh, GroundProbe ground, float innerRadius, float width, Color color)
    {
        var arc = new Arc(angleDegree, segments);
        arc.Join(mesh, AddRow(u: 1), AddRow(u: 0));

        int AddRow(float u)
        {
            int first = mesh.VertexCount;
            for (int i = 0; i < arc.Points; i++)
            {
                var point = arc[i] * (innerRadius + u * width);
                mesh.AddVertex(point.WithY(ground.HeightAt(point)), color, new Vector2(u, 0.5f));
            }
            return first;
        }
    }
}
