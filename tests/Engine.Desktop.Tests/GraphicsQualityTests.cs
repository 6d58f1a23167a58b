/*
 * Checks that the shadow map's side roughly follows the root of the view's pixel count, from 256
 * for a tiny view up to the given maximum.
 */
namespace Engine.Desktop.Tests;

public class GraphicsQualityTests
{
    [Theory]
    [InlineData(1280, 720, 1536, 1024)]
    [InlineData(1920, 1080, 1536, 1536)]
    [InlineData(3840, 2160, 4096, 3072)]
    [InlineData(3840, 2160, 1536, 1536)]
    [InlineData(64, 64, 1536, 256)]
    public void TheShadowMapHasAboutAsManyTexelsAsTheViewHasPixels(int width, int height, int most, int expected) =>
        Assert.Equal(expected, (GraphicsQuality.Fast with { ShadowMapSize = most }).ShadowMapSizeFor(width, height));
}
