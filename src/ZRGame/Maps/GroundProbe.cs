using Engine.Physics;
using ZRCommon;

namespace ZRGame.Maps;

/// <summary>Finds the height at which a mark lies on the battle's ground.</summary>
static class GroundProbe
{
    const float RayLength = 1000;
    const float Lift = 0.1f;

    /// <summary>Null when there is no ground below the point.</summary>
    public static float? MarkHeightBelow(Vector3 from) =>
        Rays.CastDown(from, out var hit, RayLength, ZRGameLayer.MapGroundMask) ? hit.Point.Y + Lift : null;
}
