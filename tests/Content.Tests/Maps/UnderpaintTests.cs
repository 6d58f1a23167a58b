using Content.Maps.Scenery;

namespace Content.Tests.Maps;

public sealed class UnderpaintTests
{
    /// <summary>A field 40 metres square, and beside it two quads of a road that meet.</summary>
    static Underpaint Painted()
    {
        var paint = new Underpaint();
        paint.Cover([new(0, 0), new(40, 0), new(40, 40), new(0, 40)]);
        paint.Cover([new(50, 0), new(62, 0), new(62, 30), new(50, 30)], [false, false, true, false]);
        paint.Cover([new(50, 30), new(62, 30), new(62, 60), new(50, 60)], [true, false, false, false]);
        // Not convex: its inner corner would let ground that shows be taken for hidden.
        paint.Cover([new(100, 0), new(140, 0), new(120, 10), new(140, 40), new(100, 40)]);
        return paint;
    }

    [Theory]
    [InlineData(10, 10, 30, 10, 20, 30, true)]
    [InlineData(30, 10, 10, 10, 20, 30, true)] // whichever way round
    [InlineData(0.5f, 10, 30, 10, 20, 30, false)] // within the margin of the edge, where the ground shows
    [InlineData(30, 30, 45, 30, 35, 38, false)] // half off the field
    [InlineData(53, 25, 59, 25, 56, 35, true)] // across the seam of two quads that paint covers together
    [InlineData(105, 5, 115, 5, 110, 15, false)]
    [InlineData(200, 200, 210, 200, 205, 210, false)]
    public void AFacetIsHiddenOnlyWherePaintCoversItWholeWithItsMargin(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        bool isHidden
    ) => Assert.Equal(isHidden, Painted().Hides(new(ax, ay), new(bx, by), new(cx, cy)));
}
