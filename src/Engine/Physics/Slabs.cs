namespace Engine.Physics;

/// <summary>Lines against upright boxes.</summary>
static class Slabs
{
    /// <summary>Boxes count as this much larger, so that rounding cannot lose a flat one or a ray along a seam.</summary>
    const float Margin = 1e-4f;

    /// <summary>The stretch of the line, in lengths of its direction, that lies in the box.</summary>
    public static bool Clip(in Bounds box, Vector3 origin, Vector3 direction, out float enter, out float leave)
    {
        var reach = Vector3.Abs(box.Extents) + new Vector3(Margin);
        var offset = box.Center - origin;
        Vector3 low = (offset - reach) / direction,
            high = (offset + reach) / direction;
        Vector3 near = Vector3.Min(low, high),
            far = Vector3.Max(low, high);
        enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && float.IsFinite(enter);
    }
}
