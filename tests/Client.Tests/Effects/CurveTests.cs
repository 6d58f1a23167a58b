/*
 * Checks spline lengths against sampled chords, and positions found by distance along a spline.
 */
using ZRCommon.Curves;

namespace Client.Tests.Effects;

public sealed class CurveTests
{
    [Fact]
    public void ACubicSplineIsAsLongAsItsChords()
    {
        var spline = new CubicSpline(default, new(0, 300, 0), new(100, 0, 0), new(200, -50, 80));
        var points = spline.GetSamples(2000);

        Assert.Equal(points.Zip(points.Skip(1), Vector3.Distance).Sum(), spline.Length(), 0.02f);
    }

    /// <summary>
    /// Knots stand at x = 0, 10, 20, 30 and 40, and distance counts from the second: 13.5 gives
    /// 23.5, while -5 and 99 clamp to 10 and 30.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(13.5f, 23.5f)]
    [InlineData(99, 30)]
    public void ASplineIsWalkedByDistanceBetweenItsInnerKnots(float distance, float x)
    {
        var spline = new CatmullRomSpline();
        spline.knots.AddRange(Enumerable.Range(0, 5).Select(i => new Knot(new(i * 10, 0, 0))));
        Assert.Equal(0, spline.Length());
        spline.Parametrize();

        Assert.Equal(x, spline.FindPositionFromDistance(distance).X, 0.01f);
    }
}
