namespace Engine.Rendering;

/// <summary>Boxes carried from one space to another.</summary>
public static class BoundsExtensions
{
    /// <summary>The upright box round the transformed one.</summary>
    public static Bounds Transformed(this in Bounds box, in Matrix4x4 matrix)
    {
        var half = box.Extents;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), reach.AsVector3() * 2);
    }
}
