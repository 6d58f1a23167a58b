namespace Engine.Desktop.Gpu;

/// <summary>Conversions from the engine's conventions to OpenGL's.</summary>
static class GpuMaths
{
    /// <summary>Depth runs from 0 to 1 in the engine's projections, and from -1 to 1 in OpenGL.</summary>
    public static readonly Matrix4x4 ToClipSpace =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static readonly Matrix4x4 ToTextureSpace =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
