namespace Client.Effects;

/// <summary>The sector of a ring on the ground that marks where a bomber strikes. It is rebuilt every frame.</summary>
public sealed partial class BomberTorusRender : SceneComponent
{
    const string GroundLayer = GroundProbe.MapGround;

    [Authored]
    public float radius_max = 100;

    [Authored]
    public float radius_min = 30;

    [Authored]
    public float angleDegree = 100;

    [Authored]
    public int segments = 10;

    /// <summary>The texture stays put in the world when the object turns.</summary>
    [Authored]
    public bool disableUVRot = true;

    [Authored]
    public bool StartInitMesh;

    [Authored]
    public Vector3 centerPos;

    readonly SolidTorusMeshCreator creator;

    public BomberTorusRender() => creator = new SolidTorusMeshCreator(this);

    /// <summary>Shrinks the texture coordinates of the outer edge.</summary>
    public static float uvCutoff { get; set; }

    /// <param name="projector">True for a level mesh that does not follow the ground.</param>
    public void InitMesh(bool projector = false, string groundLayer = GroundLayer) =>
        GetComponent<MeshRenderer>()?.Mesh = creator.CreateMesh(
            radius_max,
            radius_min,
            angleDegree,
            segments,
            projector,
            groundLayer
        );

    protected override void OnStart()
    {
        if (StartInitMesh)
            InitMesh();
    }

    protected override void OnUpdate() => InitMesh();
}
