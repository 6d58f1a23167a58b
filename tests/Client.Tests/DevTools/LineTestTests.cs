/*
 * Checks where a pointer's ray meets the plane at height 0, or that it gives no point.
 */
using Client.DevTools.TestScenes;

namespace Client.Tests.DevTools;

public sealed class LineTestTests
{
    /// <summary>
    /// From height 10, direction (1, -1, 0) moves 10 sideways while falling 10, hence X 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 1, -1, 0, 10f)]
    [InlineData(0, 10, 0, 0, 1, 0, null)]
    [InlineData(0, -1, 0, 0, -1, 0, null)]
    public void OnlyARayFromAboveThatPointsDownMeetsTheGround(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float? groundX
    )
    {
        var point = LineTest.GroundPoint(new Ray(new(x, y, z), new(dx, dy, dz)));
        Assert.Equal(groundX, point?.X);
        if (point is { } hit)
            Assert.Equal(0, hit.Y);
    }
}
