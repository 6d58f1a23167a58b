namespace Engine.UI;

/// <summary>How the units of a canvas lie on the pixels of the screen.</summary>
readonly record struct CanvasSurface(Vector2 Corner, float PixelsPerUnit, bool HasPixelGrid, bool IsFlat)
{
    public Vector2 Snap(Vector2 point) => Corner + Vector2.Round((point - Corner) * PixelsPerUnit) / PixelsPerUnit;
}
