namespace Client.Overlays;

/// <summary>What the creators of the filled arcs share: the parameters of the last build and the one mesh they refill.</summary>
public abstract class ArcMeshCreator(FilledArcRender? shape)
{
    public float angleDegree;
    public int segments;
    public Mesh? cacheMesh;

    /// <summary>Whether the segments differ, or the angle or the radius by a step of their precision or more.</summary>
    protected bool Differs(
        float radius,
        float builtRadius,
        float angleDegree,
        int segments,
        int angleDegreePrecision,
        int radiusPrecision
    ) =>
        segments != this.segments
        || (int)(angleDegreePrecision * (angleDegree - this.angleDegree)) != 0
        || (int)(radiusPrecision * (radius - builtRadius)) != 0;

    /// <summary>Refills the kept mesh from the builder, named for the shape on its first build.</summary>
    protected Mesh Keep(MeshBuilder mesh, string name)
    {
        cacheMesh ??= new Mesh { Name = name };
        mesh.CopyTo(cacheMesh);
        cacheMesh.RecalculateBounds();
        return cacheMesh;
    }

    private protected GroundDrape Drape(bool projector, string groundLayer) =>
        new(shape?.SceneObject, projector, groundLayer);

    private protected SquareTexture Texture(float radius, float cutoff) => new(shape, radius, cutoff);
}
