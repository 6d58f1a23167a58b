namespace Engine.Text;

/// <summary>A glyph's corners in pixels from the pen, y up, and its place in the atlas.</summary>
readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
