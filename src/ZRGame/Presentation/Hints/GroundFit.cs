using Engine.Physics;

namespace ZRGame.Presentation.Hints;

/// <summary>Drapes its object's flat mesh over the terrain. The mesh must lie level.</summary>
/// <remarks>
/// Finding the ground under every vertex is what a ring that follows a moving team costs most. While no vertex has moved
/// further across the ground than <see cref="MoveTolerance"/> since the ground was last found, and no ground has come or
/// gone, the heights found then are laid under the mesh again as it now stands.
/// </remarks>
public abstract class GroundFit : SceneComponent
{
    /// <summary>Well inside the clearance over a slope, and a fraction of the distance between a ring's vertices.</summary>
    public const float MoveTolerance = 0.3f;

    /// <summary>The mesh lies in its x-y plane, so that z is its height.</summary>
    [Authored]
    public bool XY = true;

    /// <summary>Fits again whenever the object has moved or its mesh has changed.</summary>
    [Authored]
    public bool UpdateFit;

    [Authored]
    public float Clearance = 0.1f;

    (int Pose, Mesh? Mesh, int Version) fitted;

    /// <summary>The ground's height under each vertex, with the clearance, as last found.</summary>
    float[] groundHeights = [];

    /// <summary>Where the mesh stood when the ground under it was last found, and the ground then.</summary>
    (Matrix4x4 Pose, Mesh? Mesh, int Ground) found;

    bool reuseGround;

    (int, Mesh?, int) Inputs =>
        GetComponent<MeshRenderer>()?.Mesh is { } mesh ? (SceneObject.PoseVersion, mesh, mesh.Version) : default;

    public abstract void Fit();

    protected override void OnStart() => Refit();

    // Late, so that a mesh moved during the frame is never drawn with its old heights.
    protected override void OnLateUpdate()
    {
        if (UpdateFit && Inputs != fitted)
            Refit(reuse: fitted.Mesh is not null && fitted.Mesh == found.Mesh && fitted.Version == Inputs.Item3);
    }

    /// <summary>A vertex over no ground takes the height of the one before it.</summary>
    protected void Drape(Span<Vector3> vertices)
    {
        var toWorld = SceneObject.LocalToWorld;
        float upScale = MathF.Abs(XY ? SceneObject.WorldScale.Z : SceneObject.WorldScale.Y);
        if (upScale < Vectors.Tiny)
            return;
        if (reuseGround && groundHeights.Length == vertices.Length)
        {
            for (int i = 0; i < vertices.Length; i++)
                vertices[i] = Lift(vertices[i], (groundHeights[i] - toWorld.Translation.Y) / upScale);
            return;
        }
        if (groundHeights.Length != vertices.Length)
            groundHeights = new float[vertices.Length];
        float height = toWorld.Translation.Y;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (GameTool.GetGroundHeight(Vector3.Transform(vertices[i], toWorld), out float ground))
                height = ground + Clearance;
            groundHeights[i] = height;
            vertices[i] = Lift(vertices[i], (height - toWorld.Translation.Y) / upScale);
        }
        found = (toWorld, GetComponent<MeshRenderer>()?.Mesh, Rays.Version);
    }

    Vector3 Lift(Vector3 vertex, float height) => XY ? vertex.WithZ(height) : vertex.WithY(height);

    void Refit(bool reuse = false)
    {
        reuseGround = reuse && Rays.Version == found.Ground && !MovedFar();
        try
        {
            Fit();
        }
        finally
        {
            reuseGround = false;
        }
        fitted = Inputs;
    }

    /// <summary>Whether any vertex now lies further across the ground from where it stood when the ground was found.</summary>
    bool MovedFar()
    {
        if (found.Mesh is not { } mesh)
            return true;
        var (bounds, now) = (mesh.Bounds, SceneObject.LocalToWorld);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var moved = Vector3.Transform(point, now) - Vector3.Transform(point, found.Pose);
            if (moved.X * moved.X + moved.Z * moved.Z > MoveTolerance * MoveTolerance)
                return true;
        }
        return false;
    }
}
