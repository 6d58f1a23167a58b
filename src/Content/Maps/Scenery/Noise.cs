namespace Content.Maps.Scenery;

/// <summary>Smooth chance over the ground, the same for the same seed.</summary>
readonly record struct Noise(int Seed)
{
    /// <summary>In 0..1, with hummocks about <paramref name="size"/> apart. Each size is a pattern of its own.</summary>
    public float At(Vector2 point, float size)
    {
        point /= size;
        var (x, y) = (Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y));
        var (u, v) = (Scalar.SmoothStep(0, 1, point.X - x), Scalar.SmoothStep(0, 1, point.Y - y));
        var layer = new Noise(Seed ^ BitConverter.SingleToInt32Bits(size));
        return Scalar.Lerp(
            Scalar.Lerp(layer.Roll(x, y), layer.Roll(x + 1, y), u),
            Scalar.Lerp(layer.Roll(x, y + 1), layer.Roll(x + 1, y + 1), u),
            v
        );
    }

    /// <summary>In 0..1, and unrelated to the rolls beside it.</summary>
    public float Roll(int x, int y)
    {
        uint hash = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 ^ (uint)Seed * 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }
}
