namespace Client.Overlays;

/// <summary>A filled fan from its object over an arc, hugging the ground; sized in the scene by its object's x scale.</summary>
public sealed partial class SectorRender : SceneComponent
{
    [Authored]
    public float radius = 2;

    [Authored]
    public float angleDegree = 100;

    /// <summary>Triangles of the fan; 0 counts as 1.</summary>
    [Authored]
    public int segments = 10;

    [Authored]
    public int angleDegreePrecision = 1000;

    [Authored]
    public int radiusPrecision = 1000;

    /// <summary>Shrinks the texture coordinates when they turn with the sector; nothing sets it.</summary>
    public static float uvCutoff { get; set; }

    /// <summary>The texture stays with the world when the sector turns.</summary>
    [Authored]
    public bool disableUVRot = true;

    /// <summary>Builds at start and again every frame, following the object and the ground under it.</summary>
    [Authored]
    public bool StartInitMesh;

    /// <summary>Kept with the component; nothing reads it.</summary>
    public float rotY;

    internal MeshRenderer meshFilter = null!;
    internal SectorMeshCreator creator = new(null);

    /// <summary>The material is the renderer's own; the argument is kept for callers that pass one.</summary>
    public void InitMesh(Material? material, bool projector, string groundLayer) =>
        meshFilter.Mesh = creator.CreateMesh(
            radius,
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
        radius = SceneObject.LocalScale.X;
        SceneObject.LocalScale = Vector3.One;
        if (StartInitMesh)
            InitMesh(null, false, GroundProbe.MapGround);
    }

    protected override void OnUpdate()
    {
        if (StartInitMesh)
            InitMesh(null, false, GroundProbe.MapGround);
    }
}
