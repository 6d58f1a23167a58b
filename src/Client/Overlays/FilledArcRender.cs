namespace Client.Overlays;

/// <summary>A filled shape over an arc that hugs the ground, built by a creator of its own into one mesh.</summary>
public abstract class FilledArcRender : SceneComponent
{
    [Authored]
    public float angleDegree = 100;

    /// <summary>Steps along the arc; 0 counts as 1.</summary>
    [Authored]
    public int segments = 10;

    [Authored]
    public int angleDegreePrecision = 1000;

    [Authored]
    public int radiusPrecision = 1000;

    /// <summary>The texture stays with the world when the shape turns.</summary>
    [Authored]
    public bool disableUVRot = true;

    /// <summary>Builds at start and again every frame, following the object and the ground under it.</summary>
    [Authored]
    public bool StartInitMesh;

    /// <summary>Kept with the component; nothing reads it.</summary>
    public float rotY;

    internal MeshRenderer meshFilter = null!;

    /// <summary>The material is the renderer's own; the argument is kept for callers that pass one.</summary>
    public void InitMesh(Material? material, bool projector, string groundLayer) =>
        meshFilter.Mesh = Build(projector, groundLayer);

    public Vector3 convert2World(Vector3 local) => SceneObject.ToWorldPoint(local);

    protected abstract Mesh Build(bool projector, string groundLayer);

    protected override void OnAdded() => SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnCreate() => meshFilter = SceneObject.RequireComponent<MeshRenderer>();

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
