namespace ZRGame.Presentation.Hints;

/// <summary>Drapes its object's flat mesh over the terrain. The object must lie at height 0, with no scale upwards.</summary>
public abstract class GroundFit : SceneComponent
{
    const float Clearance = 0.1f;

    /// <summary>The mesh lies in its x-y plane, so that z is its height.</summary>
    [Authored]
    public bool XY = true;

    /// <summary>Fits again every frame.</summary>
    [Authored]
    public bool UpdateFit;

    public abstract void Fit();

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (UpdateFit)
            Fit();
    }

    /// <summary>A vertex over no ground takes the height of the one before it.</summary>
    protected void Drape(Span<Vector3> vertices)
    {
        var (rotation, scale, origin) = (SceneObject.LocalRotation, SceneObject.LocalScale, SceneObject.Position);
        float height = 0;
        foreach (ref var vertex in vertices)
        {
            if (GameTool.GetGroundHeight(origin + rotation * vertex * scale, out float ground))
                height = ground + Clearance;
            vertex = XY ? vertex.WithZ(height) : vertex.WithY(height);
        }
    }
}
