using Client.Guide;

namespace Client.Tests.Guide;

public sealed class MaskSideHoleTests
{
    /// <summary>
    /// A panel cut round a hole keeps all of its shade but the hole: the pieces neither overlap the hole nor each
    /// other, and together cover what is left, whether the hole lies within the panel, across its edge or off it.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, 10f, 10f)]
    [InlineData(-5f, 40f, 30f, 30f)]
    [InlineData(90f, -10f, 40f, 40f)]
    [InlineData(200f, 200f, 10f, 10f)]
    [InlineData(-10f, -10f, 200f, 200f)]
    public void CuttingAHoleKeepsTheRestOfThePanel(float x, float y, float width, float height)
    {
        var panel = new Rect(0, 0, 100, 80);
        var hole = new Rect(x, y, width, height);
        var pieces = UINewbieCommonMask.Cut(panel, [hole]);

        var overlap = panel.Overlaps(hole) ? panel.Intersect(hole) : default;
        float left = panel.Width * panel.Height - overlap.Width * overlap.Height;
        Assert.Equal(left, pieces.Sum(piece => piece.Width * piece.Height), 3);
        foreach (var piece in pieces)
        {
            Assert.False(piece.Overlaps(hole));
            Assert.Equal(1, pieces.Count(other => other.Overlaps(piece)));
        }
    }

    /// <summary>
    /// A hole that reaches into the cut-out is cut back to the side that it stands on; one under the cut-out is none.
    /// </summary>
    [Fact]
    public void AHoleStopsAtTheCutOut()
    {
        var cutOut = new Rect(0, 0, 100, 50);
        Assert.Equal(new Rect(-80, 0, 80, 50), UINewbieCommonMask.Beside(new Rect(-80, 0, 84, 50), cutOut));
        Assert.Equal(new Rect(0, 50, 100, 20), UINewbieCommonMask.Beside(new Rect(0, 45, 100, 25), cutOut));
        Assert.Equal(new Rect(200, 0, 10, 10), UINewbieCommonMask.Beside(new Rect(200, 0, 10, 10), cutOut));
        Assert.Null(UINewbieCommonMask.Beside(new Rect(40, 10, 20, 20), cutOut));
    }
}
