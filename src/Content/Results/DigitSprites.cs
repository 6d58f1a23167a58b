/*
 * Draws the ten digits that show a level as sprites, each from one path in Strokes. A path's index
 * is the digit it draws, so the order of the list must stay. Each path is stroked twice, first in
 * the edge colour and then in a narrower gold, which leaves a rim of half a grid unit.
 */
using Client.Hud.Results;
using Content.Cards;
using Content.Interface.Kit;

namespace Content.Results;

/// <summary>The golden figures of a level.</summary>
[InAtlas]
public static class DigitSprites
{
    /// <summary>
    /// The grid is scaled by 48 / 12 = 4, and 20 * 4 gives the height of 80, so the two sizes must
    /// change together.
    /// </summary>
    public const float Width = 48;
    public const float Height = 80;

    /// <summary>Lines on a grid of 12 by 20.</summary>
    static readonly string[] Strokes =
    [
        "M2.6 6.4A3.4 3.4 0 0 1 9.4 6.4V13.6A3.4 3.4 0 0 1 2.6 13.6Z",
        "M3.4 5.6L7 3V17",
        "M2.8 6.2A3.2 3.2 0 0 1 9.2 6.2C9.2 9.6 2.8 13 2.8 17H9.4",
        "M2.8 5.4C3.6 1.8 9.2 2.2 9 6.2C9 8.4 7.4 9.6 5.4 9.6C8 9.6 9.4 11 9.4 13.4C9.4 18 3.4 18 2.6 14.4",
        "M8 17V3L2.2 13H9.8",
        "M9 3H3.6L3 9.4C6 7.4 9.4 9 9.4 12.8C9.4 18 3.8 18 2.6 14.8",
        "M8.2 3C4.4 3.6 2.6 8 2.6 13.4A3.4 3.6 0 0 0 9.4 13.4C9.4 8.4 3.6 8.6 2.7 12",
        "M2.6 3H9.4L4.8 17",
        "M6 9.4C2 9.4 2 3 6 3S10 9.4 6 9.4C1.4 9.4 1.4 17 6 17S10.6 9.4 6 9.4Z",
        "M3.8 17C7.6 16.4 9.4 12 9.4 6.6A3.4 3.6 0 0 0 2.6 6.6C2.6 11.6 8.4 11.4 9.3 8",
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Strokes.
    /// </summary>
    public static readonly Art[] Digits =
    [
        .. Strokes.Select(
            (line, digit) =>
                new Art(
                    LevelDigits.SpriteOf(digit),
                    Width,
                    Height,
                    b =>
                        b.Placed(
                            0,
                            0,
                            Width / 12,
                            grid => grid.Stroke(line, CardSprites.Edge, 3.9f).Stroke(line, CardSprites.Gold, 2.9f)
                        )
                )
        ),
    ];
}
