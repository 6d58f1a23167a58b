namespace Client.DevTools.TestScenes;

/// <summary>Draws a path line on the ground where the pointer is, while the main button is held.</summary>
public sealed class LineTest : SceneComponent
{
    internal int lineId;

    protected override void OnUpdate()
    {
        if (!Input.IsHeld(MouseButton.Left) || Engine.Rendering.Camera.Main is not { } camera)
            return;
        if (GroundPoint(camera.ScreenPointToRay(Input.MousePosition)) is { } point)
            TrailManager3.Instance?.AddPoint(ref lineId, point);
    }

    /// <summary>Where a ray from above, pointing down, meets the ground plane; null for any other ray.</summary>
    internal static Vector3? GroundPoint(Ray ray)
    {
        var (origin, direction) = (ray.Origin, ray.Direction);
        if (direction.Y >= 0 || origin.Y <= 0)
            return null;
        var t = -origin.Y / direction.Y;
        return new Vector3(origin.X + t * direction.X, 0, origin.Z + t * direction.Z);
    }
}
