/*
 * Converts between screen points and the flat ground by casting a camera ray onto the plane at
 * m_groundHeight, with a stricter form that also demands a hit inside m_groundRect. Both values
 * are static and can be replaced through SetGroundInfo. The bool forms report a miss, while the
 * short forms return zero for it.
 */
namespace Client.Classic.Cameras;

public sealed partial class CameraController
{
    public Vector2 PlanePointToScreenPoint(Vector3 planePoint) => m_camera.WorldToScreenPoint(planePoint).XY;

    public bool ScreenPointToPlanePoint(Vector2 screenPoint, out Vector3 planePoint) =>
        CameraRayToPlanePoint(m_camera.ScreenPointToRay(screenPoint), out planePoint);

    public Vector3 ScreenPointToPlanePoint(Vector2 screenPoint) =>
        ScreenPointToPlanePoint(screenPoint, out var point) ? point : Vector3.Zero;

    /// <summary>Only a ray that points down from above the ground meets it.</summary>
    public static bool CameraRayToPlanePoint(Ray ray, out Vector3 planePoint)
    {
        planePoint = Vector3.Zero;
        if (ray.Direction.Y >= 0 || ray.Origin.Y <= m_groundHeight)
            return false;
        // The direction's Y is below zero here, so the division holds: from height 100 with Y -0.5
        // over ground 0, t is 200.
        float t = (m_groundHeight - ray.Origin.Y) / ray.Direction.Y;
        planePoint = new Vector3(
            ray.Origin.X + t * ray.Direction.X,
            m_groundHeight,
            ray.Origin.Z + t * ray.Direction.Z
        );
        return true;
    }

    public static Vector3 CameraRayToPlanePoint(Ray ray) =>
        CameraRayToPlanePoint(ray, out var point) ? point : Vector3.Zero;

    /// <summary>A plane point that lies on the ground's rectangle.</summary>
    public bool ScreenPointToGroundPoint(Vector2 screenPoint, out Vector3 groundPoint)
    {
        if (!ScreenPointToPlanePoint(screenPoint, out groundPoint))
            return false;
        if (m_groundRect.Contains(new Vector2(groundPoint.X, groundPoint.Z)))
            return true;
        // groundPoint still holds the outside point when this returns false.
        AppLog.Warning($"Point {groundPoint} out of rect {m_groundRect}");
        return false;
    }
}
