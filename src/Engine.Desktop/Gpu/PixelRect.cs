/*
 * Turns float bounds into whole pixels for the viewport and scissor; Covering projects a
 * rectangle's corners and leaves the rounding to Between.
 */
namespace Engine.Desktop.Gpu;

/// <summary>A rectangle of whole pixels from the bottom left.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static PixelRect Between(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        // The corners were rounded rather than the size, so rectangles that share an edge still
        // meet; reversed bounds give a size of 0.
        return new((int)min.X, (int)min.Y, Math.Max((int)(max.X - min.X), 0), Math.Max((int)(max.Y - min.Y), 0));
    }

    public unsafe void SetViewport() => Gl.Viewport(X, Y, Width, Height);

    public unsafe void SetScissor()
    {
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(X, Y, Width, Height);
    }

    /// <summary>The part of this viewport that a rectangle covers once it is projected.</summary>
    public PixelRect Covering(Rect rect, in Matrix4x4 toClip)
    {
        // Starts inside out, so the first clamped corner replaces both.
        Vector2 min = Vector2.One,
            max = -Vector2.One;
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(rect.X + rect.Width * (i & 1), rect.Y + rect.Height * (i >> 1));
            var clip = Vector4.Transform(corner, toClip);
            // The floor on W stops a corner at or behind the eye from dividing by zero or
            // switching sides.
            var point = Vector2.Clamp(
                new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-5f),
                -Vector2.One,
                Vector2.One
            );
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var half = new Vector2(Width, Height) / 2;
        var middle = new Vector2(X, Y) + half;
        return Between(middle + min * half, middle + max * half);
    }
}
