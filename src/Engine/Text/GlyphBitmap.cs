using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Text;

/// <summary>The coverage of one glyph, top row first, and where its top left corner lies from the pen.</summary>
public sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>
    /// The same shape grown by a radius in pixels, which must fit in its empty margin: each pixel takes the strongest
    /// coverage of a neighbour within the radius, faded over the last pixel of it. A large outline reaches hundreds of
    /// neighbours, so the neighbours at full strength are taken a row's span at a time, and those that one fade weakens
    /// are gathered first and faded once, which gives the same pixels since fading keeps the order of coverages.
    /// </summary>
    public GlyphBitmap Thickened(float radius)
    {
        var thick = new GlyphBitmap(Left, Top, Width, Height);
        var reach = (int)MathF.Ceiling(radius);
        var (spans, faded) = Neighbours(radius, reach);
        RaiseBySpans(thick, spans);

        var gathered = new byte[Coverage.Length];
        Span<byte> fade = stackalloc byte[256];
        foreach (var (strength, offsets) in faded)
        {
            Array.Clear(gathered);
            foreach (var (dx, dy) in offsets)
                RaiseShifted(gathered, Coverage, dx, dy);
            for (var value = 0; value < fade.Length; value++)
                fade[value] = (byte)(value * strength);
            Fade(gathered, fade);
            RaiseShifted(thick.Coverage, gathered, 0, 0);
        }
        return thick;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Fade(Span<byte> coverage, ReadOnlySpan<byte> fade)
    {
        foreach (ref var value in coverage)
            value = fade[value];
    }

    static float StrengthAt(float radius, int dx, int dy) => Math.Min(1, radius + 1 - MathF.Sqrt(dx * dx + dy * dy));

    /// <summary>
    /// For each row of neighbours, how far either way they stand at full strength, or -1 where none do: strength falls
    /// with distance, so they lie in one run round the middle. And the weaker neighbours, by their strength.
    /// </summary>
    static (int[] Spans, Dictionary<float, List<(int, int)>> Faded) Neighbours(float radius, int reach)
    {
        var spans = new int[2 * reach + 1];
        Dictionary<float, List<(int, int)>> faded = [];
        for (var dy = -reach; dy <= reach; dy++)
        {
            spans[dy + reach] = -1;
            for (var dx = -reach; dx <= reach; dx++)
            {
                var strength = StrengthAt(radius, dx, dy);
                if (strength >= 1)
                    spans[dy + reach] = Math.Max(spans[dy + reach], Math.Abs(dx));
                else if (strength > 0)
                    (faded.TryGetValue(strength, out var offsets) ? offsets : faded[strength] = []).Add((dx, dy));
            }
        }
        return (spans, faded);
    }

    // Outlines are made seldom, when labels are drawn at a new size, and so would run long in the first code that the
    // runtime makes for a method: these loops are made fast from their first call.

    /// <summary>Widens the coverage along its rows a pixel each way at a time, and raises the rows that want each width.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RaiseBySpans(GlyphBitmap target, int[] spans)
    {
        var reach = spans.Length / 2;
        var widened = (byte[])Coverage.Clone();
        for (var span = 0; span <= spans.Max(); span++)
        {
            if (span > 0 && span < Width)
                for (var y = 0; y < Height; y++)
                {
                    var row = widened.AsSpan(y * Width, Width);
                    var source = Coverage.AsSpan(y * Width, Width);
                    RaiseTo(row[span..], source[..^span]);
                    RaiseTo(row[..^span], source[span..]);
                }
            for (var dy = -reach; dy <= reach; dy++)
                if (spans[dy + reach] == span)
                    RaiseShifted(target.Coverage, widened, 0, dy);
        }
    }

    /// <summary>Raises each pixel of the target to the source's pixel an offset before it, in a bitmap of this size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RaiseShifted(byte[] target, byte[] source, int dx, int dy)
    {
        var (fromX, toX) = (Math.Max(0, -dx), Math.Min(Width, Width - dx));
        if (fromX >= toX)
            return;
        for (var y = Math.Max(0, -dy); y < Math.Min(Height, Height - dy); y++)
            RaiseTo(
                target.AsSpan((y + dy) * Width + fromX + dx, toX - fromX),
                source.AsSpan(y * Width + fromX, toX - fromX)
            );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void RaiseTo(Span<byte> covered, ReadOnlySpan<byte> source)
    {
        var x = 0;
        if (Vector.IsHardwareAccelerated)
            for (var step = Vector<byte>.Count; x + step <= covered.Length; x += step)
                Vector.Max(new Vector<byte>(covered[x..]), new Vector<byte>(source[x..])).CopyTo(covered[x..]);
        for (; x < covered.Length; x++)
            covered[x] = Math.Max(covered[x], source[x]);
    }
}
