/*
 * Tests boxes against six planes taken from a view-projection matrix: a box passes when its corner
 * furthest along each plane's normal (Touches), or its nearest (Holds), is not behind it.
 */
namespace Engine.Rendering;

/// <summary>The six planes round what a view-projection matrix shows, facing inwards.</summary>
readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so clip x is the point dotted with column X; x >= -w
        // then gives the plane W + X.
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.Z, columns.W - columns.Z);
    }

    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1),
            extents = new(box.Extents, 0);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(near) && Reaches(far);

        // Only the sign counts, so the planes need no normalising.
        bool Reaches(Vector4 plane) => Vector4.Sum(plane * center + Vector4.Abs(plane) * extents) >= 0;
    }

    public bool Holds(in Bounds box)
    {
        Vector4 center = new(box.Center, 1),
            extents = new(box.Extents, 0);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(near) && Inside(far);

        bool Inside(Vector4 plane) => Vector4.Sum(plane * center - Vector4.Abs(plane) * extents) >= 0;
    }
}
