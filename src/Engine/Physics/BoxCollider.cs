/*
 * Casts a ray against an axis-aligned box in local space and works out the face normal from the
 * point hit.
 */
namespace Engine.Physics;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Center { get; set; }

    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => new(Center, Size);

    protected override bool CastLocal(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!Slabs.Clip(LocalBounds, origin, direction, out distance, out _) || distance < 0)
            return false;
        var point = origin + direction * distance - Center;
        // The hit face is the axis where the point lies farthest out: for size (2, 2, 2), point
        // (1, 0.5, 0) gives (0, -0.5, -1), so X.
        var outside = Vector3.Abs(point) - Vector3.Abs(Size) / 2;
        int axis =
            outside.X > MathF.Max(outside.Y, outside.Z) ? 0
            : outside.Y > outside.Z ? 1
            : 2;
        normal[axis] = Scalar.Sign(point[axis]);
        return true;
    }
}
