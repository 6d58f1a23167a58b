/*
 * Turns screen points into ground points and back: a ray from the camera first tries the map's
 * ground, then falls back to the plane at height 0.
 */
using Engine.Physics;
using ZRCommon;

namespace Client.Cameras;

public sealed partial class CameraController3
{
    const float GroundRayLength = 1000;

    /// <summary>The ground under a screen point; beyond the ground, the plane at height 0.</summary>
    public Vector3 FingerPointToGroundPosition(Vector2 fingerPos) =>
        Rays.Cast(MainCamera.ScreenPointToRay(fingerPos), out var hit, GroundRayLength, ZRGameLayer.MapGroundMask)
            ? hit.Point
            : FingerPointToPlanePosition(fingerPos);

    /// <summary>The origin, for a point in the sky.</summary>
    public Vector3 FingerPointToPlanePosition(Vector2 fingerPos)
    {
        if (!CameraRayToPlanePosition(MainCamera.ScreenPointToRay(fingerPos), out var point))
            AppLog.Warning("射线无法与地面相交");
        return point;
    }

    public static bool CameraRayToPlanePosition(Ray ray, out Vector3 planePoint)
    {
        // Only a ray that starts above the plane and points down meets it. Each unit along it
        // drops by -Direction.Y, so from height 20 with a Direction.Y of -0.5 the distance is 40;
        // WithY clears the rounding left in the height.
        var meets = ray.Direction.Y < 0 && ray.Origin.Y > 0;
        planePoint = meets ? ray.GetPoint(-ray.Origin.Y / ray.Direction.Y).WithY(0) : Vector3.Zero;
        return meets;
    }

    public Vector3 ScreenPointToPlanePoint(Vector2 screenPoint) => FingerPointToPlanePosition(screenPoint);

    public Vector2 PlanePointToScreenPoint(Vector3 point) => MainCamera.WorldToScreenPoint(point).XY;
}
