/*
 * Keeps the camera's position, axes and frustum slopes, against which strands are culled and
 * turned. Project sets the lens and Look the pose, in either order; until Project is called, the
 * limits are wide enough to let nearly everything in front through.
 */
namespace ZRRender.Simulation;

/// <summary>The camera that a render's geometry is turned to and culled by.</summary>
sealed class View
{
    Vector2 slopes = new(1000);
    float near;
    float far = float.MaxValue;

    public Vector3 Position { get; private set; }
    public Vector3 Forward { get; private set; } = Vector3.UnitZ;
    public Vector3 Right { get; private set; } = Vector3.UnitX;
    public Vector3 Up { get; private set; } = Vector3.UnitY;

    public void Project(float fov, float aspect, float nearClip, float farClip)
    {
        // The field of view is vertical, in degrees: 90 with an aspect of 2 gives slopes of 2
        // across and 1 up.
        var slope = MathF.Tan(fov / 2 * Scalar.Deg2Rad);
        (slopes, near, far) = (new(slope * aspect, slope), nearClip, farClip);
    }

    public void Look(Vector3 position, Vector3 target, Vector3 up)
    {
        (Position, Forward) = (position, (target - position).Normalized);

        // Looking straight down there is no telling right from left: the last answer stands.
        if (Vector3.Cross(up, Forward).Normalized is var right && right != Vector3.Zero)
            Right = right;
        Up = Vector3.Cross(Forward, Right);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public bool Sees(Vector3 center, float radius)
    {
        // Depth is taken at the sphere's far side, so the test errs towards drawing.
        var offset = center - Position;
        var depth = Vector3.Dot(offset, Forward) + radius;
        return depth > near
            && depth - 2 * radius < far
            && MathF.Abs(Vector3.Dot(offset, Right)) - radius < depth * slopes.X
            && MathF.Abs(Vector3.Dot(offset, Up)) - radius < depth * slopes.Y;
    }
}
