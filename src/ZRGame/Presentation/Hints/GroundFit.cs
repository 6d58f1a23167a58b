namespace ZRGame.Presentation.Hints;

/// <summary>Drapes its object's flat mesh over the terrain. The mesh must lie level.</summary>
public abstract class GroundFit : SceneComponent
{
    /// <summary>The mesh lies in its x-y plane, so that z is its height.</summary>
    [Authored]
    public bool XY = true;

    /// <summary>Fits again whenever the object has moved or its mesh has changed.</summary>
    [Authored]
    public bool UpdateFit;

    [Authored]
    public float Clearance = 0.1f;

    (int Pose, Mesh? Mesh, int Version) fitted;

    (int, Mesh?, int) Inputs =>
        GetComponent<MeshRenderer>()?.Mesh is { } mesh ? (SceneObject.PoseVersion, mesh, mesh.Version) : default;

    public abstract void Fit();

    protected override void OnStart() => Refit();

    // Late, so that a mesh moved during the frame is never drawn with its old heights.
    protected override void OnLateUpdate()
    {
        if (UpdateFit && Inputs != fitted)
            Refit();
    }

    /// <summary>A vertex over no ground takes the height of the one before it.</summary>
    protected void Drape(Span<Vector3> vertices)
    {
        var toWorld = SceneObject.LocalToWorld;
        float upScale = MathF.Abs(XY ? SceneObject.WorldScale.Z : SceneObject.WorldScale.Y);
        if (upScale < Vectors.Tiny)
            return;
        float height = 0;
        foreach (ref var vertex in vertices)
        {
            if (GameTool.GetGroundHeight(Vector3.Transform(vertex, toWorld), out float ground))
                height = (ground + Clearance - toWorld.Translation.Y) / upScale;
            vertex = XY ? vertex.WithZ(height) : vertex.WithY(height);
        }
    }

    void Refit()
    {
        Fit();
        fitted = Inputs;
    }
}
