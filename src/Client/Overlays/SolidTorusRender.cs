namespace Client.Overlays;

/// <summary>A filled band of a ring between two radii over an arc, hugging the ground.</summary>
public sealed partial class SolidTorusRender : FilledArcRender
{
    [Authored]
    public float radius_max = 100;

    [Authored]
    public float radius_min = 30;

    /// <summary>Shrinks the texture coordinates when they turn with the band; nothing sets it.</summary>
    public static float uvCutoff { get; set; }

    internal SolidTorusMeshCreator creator = new(null);

    protected override Mesh Build(bool projector, string groundLayer) =>
        creator.CreateMesh(
            radius_max,
            radius_min,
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
}
