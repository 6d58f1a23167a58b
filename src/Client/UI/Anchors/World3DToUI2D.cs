using Framework.Anchors;

namespace Client.UI.Anchors;

/// <summary>Where a point of the world is on the screen or, given a canvas and its camera, on that canvas.</summary>
public sealed class World3DToUI2D(
    SceneObject? anchor,
    Vector3 delta,
    Camera camera,
    Vector3 delta2D,
    UIRect? canvas = null,
    Camera? camera2D = null
) : CameraAnchor(anchor, delta, camera)
{
    public override Vector3 UpdatePosition()
    {
        var point = m_camera.WorldToScreenPoint(base.UpdatePosition()).XY;
        if (canvas.IsAlive() && camera2D.IsAlive())
            point = canvas.ScreenToLocal(point, out var local) ? local : default;
        return new Vector3(point, 0) + delta2D;
    }
}
