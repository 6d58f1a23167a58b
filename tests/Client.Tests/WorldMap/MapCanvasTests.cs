using Client.WorldMap2.Canvas;

namespace Client.Tests.WorldMap;

/// <summary>The developer's typed shortcuts take only what they can read.</summary>
public sealed class MapCanvasTests
{
    [Theory]
    [InlineData("2-2-1", true, 2, 2, 1)]
    [InlineData("1-6-", false, 0, 0, 0)]
    [InlineData("a-b-c", false, 0, 0, 0)]
    [InlineData("2-2", false, 0, 0, 0)]
    [InlineData("", false, 0, 0, 0)]
    [InlineData("99999999999-1-1", false, 0, 0, 0)]
    public void A_typed_level_is_three_whole_numbers_or_nothing(string text, bool read, int s, int c, int l)
    {
        Assert.Equal(read, NVUIMapCanvas.TryParseLevel(text, out var level));
        Assert.Equal((s, c, l), level);
    }
}
