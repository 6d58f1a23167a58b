namespace Engine.Text;

/// <summary>The coverage of one glyph, top row first, and where its top left corner lies from the pen.</summary>
sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The same shape grown by a radius in pixels, which must fit in its empty margin.</summary>
    public GlyphBitmap Thickened(float radius)
    {
        var thick = new GlyphBitmap(Left, Top, Width, Height);
        var reach = (int)MathF.Ceiling(radius);
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
        {
            var strength = Math.Min(1, radius + 1 - MathF.Sqrt(dx * dx + dy * dy));
            if (strength > 0)
                StampOnto(thick, dx, dy, strength);
        }
        return thick;
    }

    void StampOnto(GlyphBitmap target, int dx, int dy, float strength)
    {
        for (var y = Math.Max(0, -dy); y < Math.Min(Height, Height - dy); y++)
        for (var x = Math.Max(0, -dx); x < Math.Min(Width, Width - dx); x++)
        {
            ref var covered = ref target.Coverage[(y + dy) * Width + x + dx];
            covered = Math.Max(covered, (byte)(Coverage[y * Width + x] * strength));
        }
    }
}
