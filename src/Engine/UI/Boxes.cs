namespace Engine.UI;

/// <summary>Geometry of upright rectangles.</summary>
static class Boxes
{
    public static readonly Rect Everything = new(new Vector2(-1e9f), new Vector2(2e9f));

    public static Rect Around(Rect area, in Matrix4x4 matrix)
    {
        var reach =
            (Vector2.Abs(matrix.X.AsVector2() * area.Width) + Vector2.Abs(matrix.Y.AsVector2() * area.Height)) / 2;
        return new Rect(Vector2.Transform(area.Center, matrix) - reach, 2 * reach);
    }

    public static Rect Intersect(Rect a, Rect b) =>
        b == Everything ? a
        : a == Everything ? b
        : a.Intersect(b);

    /// <summary>Finds where a ray meets the plane z = 0 of a space, in that space.</summary>
    public static bool Pierce(Ray ray, in Matrix4x4 toWorld, out Vector2 point)
    {
        // Solved from the two axes in the plane, so that a scale of zero along z does no harm.
        var (across, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var normal = Vector3.Cross(across, up);
        var distance = Vector3.Dot(toWorld.Translation - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        point = default;
        if (!float.IsFinite(distance) || distance < 0)
            return false;

        var offset = ray.Origin + ray.Direction * distance - toWorld.Translation;
        point = new Vector2(
            Vector3.Dot(Vector3.Cross(offset, up), normal),
            Vector3.Dot(Vector3.Cross(across, offset), normal)
        );
        point /= normal.LengthSquared();
        return true;
    }
}
