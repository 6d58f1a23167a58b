/*
 * Compares `GlyphBitmap.Thickened` byte for byte with a slow reference that stamps each pixel on
 * its neighbours, over random bitmaps of several sizes and radii.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class GlyphBitmapTests
{
    /// <summary>Each pixel stamped on its neighbours one at a time: slow, and plainly what an outline means.</summary>
    static byte[] ThickenedOneByOne(GlyphBitmap bitmap, float radius)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var thick = new byte[width * height];
        // Far enough: a whole step beyond this is at least radius + 1 away, where the strength has
        // fallen to zero.
        var reach = (int)MathF.Ceiling(radius);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
        {
            // Full strength up to the radius, then fading to nothing over one pixel. With radius
            // 1.75, a neighbour 2 away gets 0.75, so 255 becomes 191 once the cast drops the
            // fraction.
            var strength = Math.Min(1, radius + 1 - MathF.Sqrt(dx * dx + dy * dy));
            var (toX, toY) = (x + dx, y + dy);
            if (strength <= 0 || toX < 0 || toY < 0 || toX >= width || toY >= height)
                continue;
            ref var covered = ref thick[toY * width + toX];
            // Keeps the strongest stamp rather than the sum, so overlapping stamps cannot overflow
            // a byte.
            covered = Math.Max(covered, (byte)(bitmap.Coverage[y * width + x] * strength));
        }
        return thick;
    }

    [Theory]
    [InlineData(1, 1, 0.25f)]
    [InlineData(5, 3, 1)]
    [InlineData(17, 23, 1.75f)]
    [InlineData(40, 52, 2.5f)]
    [InlineData(33, 31, 6.25f)]
    [InlineData(70, 90, 12)]
    [InlineData(9, 64, 12)]
    public void OutlinesAsEachPixelStampedAlone(int width, int height, float radius)
    {
        // Seeded from the size, so a failing case gives the same bitmap on each run.
        var random = new System.Random(width * 1000 + height);
        var bitmap = new GlyphBitmap(-2, 3, width, height);
        // Mostly empty, with solid strokes and soft edges, as a glyph is.
        for (var i = 0; i < bitmap.Coverage.Length; i++)
            bitmap.Coverage[i] = random.Next(4) switch
            {
                0 => 255,
                1 => (byte)random.Next(256),
                _ => 0,
            };

        var thick = bitmap.Thickened(radius);

        // The outline does not enlarge the bitmap; whatever would pass its edge is cut off.
        Assert.Equal((bitmap.Left, bitmap.Top, width, height), (thick.Left, thick.Top, thick.Width, thick.Height));
        Assert.Equal(ThickenedOneByOne(bitmap, radius), thick.Coverage);
    }
}
