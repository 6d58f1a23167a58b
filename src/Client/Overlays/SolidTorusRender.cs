namespace Client.Overlays;

/// <summary>A filled band of a ring between two radii over an arc, hugging the ground.</summary>
public sealed partial class SolidTorusRender : SceneComponent
{
    [Authored]
    public float radius_max = 100;

    [Authored]
    public float radius_min = 30;

    [Authored]
    public float angleDegree = 100;

    [Authored]
    public int segments = 10;

    [Authored]
    public int angleDegreePrecision = 1000;

    [Authored]
    public int radiusPrecision = 1000;

    /// <summary>Shrinks the texture coordinates when they turn with the band; nothing sets it.</summary>
    public static float uvCutoff { get; set; }

    [Authored]
    public bool disableUVRot = true;

    /// <summary>Builds at start and again every frame.</summary>
    [Authored]
    public bool StartInitMesh;

    /// <summary>Kept with the component; nothing reads it.</summary>
    public float rotY;

    internal MeshRenderer meshFilter = null!;
    internal SolidTorusMeshCreator creator = new(null);

    public void InitMesh(Material? material, bool projector, string groundLayer) =>
        meshFilter.Mesh = creator.CreateMesh(
            radius_max,
            radius_min,
            angleDegree,
            segments,
            angleDegreePrecision,
            radiusPrecision,
            projector,
            groundLayer
        );

    public Vector3 convert2World(Vector3 local) => SceneObject.ToWorldPoint(local);

    protected override void OnAdded() => SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnCreate()
    {
        meshFilter = SceneObject.RequireComponent<MeshRenderer>();
        creator = new(this);
    }

    protected override void OnStart()
    {
        if (StartInitMesh)
            InitMesh(null, false, GroundProbe.MapGround);
    }

    protected override void OnUpdate()
    {
        if (StartInitMesh)
            InitMesh(null, false, GroundProbe.MapGround);
    }
}
