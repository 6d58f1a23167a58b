namespace Client.Hud.Marks;

/// <summary>An arc of a ring, centred on the object's x axis, that hugs the ground.</summary>
public sealed partial class TorusRender : SceneComponent
{
    const string GroundLayer = GroundProbe.MapGround;

    /// <summary>The outer radius. At the start, the object's scale along x takes its place.</summary>
    [Authored]
    public float radius = 2;

    [Authored]
    public float angleDegree = 100;

    [Authored]
    public int segments = 10;

    /// <summary>Keeps the texture still while the object turns.</summary>
    [Authored]
    public bool disableUVRot = true;

    /// <summary>Builds the ring by itself, in every frame.</summary>
    [Authored]
    public bool StartInitMesh;

    /// <summary>How much the texture coordinates of all rings shrink.</summary>
    public static float uvCutoff { get; set; }

    TorusMeshCreator creator => field ??= new TorusMeshCreator(this);

    /// <param name="projector">Leaves the ring flat, for a projector to lay on the ground.</param>
    public void InitMesh(bool projector, string groundLayer) =>
        SceneObject.RequireComponent<MeshRenderer>().Mesh = creator.CreateMesh(
            radius,
            angleDegree,
            segments,
            projector,
            groundLayer
        );

    public Vector3 convert2World(Vector3 local) => SceneObject.ToWorldPoint(local);

    protected override void OnStart()
    {
        (radius, SceneObject.LocalScale) = (SceneObject.LocalScale.X, Vector3.One);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (StartInitMesh)
            InitMesh(false, GroundLayer);
    }
}
