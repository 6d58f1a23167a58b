using Content.Home.Interface;
using Content.Interface.Kit;

namespace Content.Tests.Interface;

public class BadgeDigitTests
{
    /// <summary>Solid ink at a point of the grid of 24 on which a digit is drawn; the texture keeps its bottom row first.</summary>
    static bool Inked(Art digit, float x, float y)
    {
        var picture = Brush.Paint(digit.Width, digit.Height, 1, digit.Paint);
        float unit = digit.Width / 24;
        return picture.GetPixel((int)(x * unit), picture.Height - 1 - (int)(y * unit)).A > 127;
    }

    /// <summary>
    /// Levels 10, 20 and 30 put a zero on the badge; drawn as a plain box it read as a letter that the font lacks.
    /// </summary>
    [Fact]
    public void The_zero_of_the_level_badge_is_round_not_a_box()
    {
        var zero = PlayerBarWindows.Digits[0];
        Assert.True(Inked(zero, 7.5f, 12), "the zero has no left side");
        Assert.True(Inked(zero, 16.5f, 12), "the zero has no right side");
        Assert.False(Inked(zero, 8, 4), "the zero's top left corner is square");
        Assert.False(Inked(zero, 16, 20), "the zero's bottom right corner is square");
    }
}
