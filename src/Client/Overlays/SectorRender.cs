namespace Client.Overlays;

/// <summary>A filled fan from its object over an arc, hugging the ground; sized in the scene by its object's x scale.</summary>
public sealed partial class SectorRender : FilledArcRender
{
    [Authored]
    public float radius = 2;

    /// <summary>Shrinks the texture coordinates when they turn with the sector; nothing sets it.</summary>
    public static float uvCutoff { get; set; }

    internal SectorMeshCreator creator = new(null);

    protected override Mesh Build(bool projector, string groundLayer) =>
        creator.CreateMesh(
            radius,
            angleDegree,
            segments,
            angleDegreePrecision,
            radiusPrecision,
            projector,
            groundLayer
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        creator = new(this);
    }

    protected override void OnStart()
    {
        radius = SceneObject.LocalScale.X;
        SceneObject.LocalScale = Vector3.One;
        base.OnStart();
    }
}
