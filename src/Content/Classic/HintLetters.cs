using Content.Interface.Kit;

namespace Content.Classic;

/// <summary>
/// The letters that hints over small tokens are spelled in: white strokes on a grid of 11 by 17, tinted per hint. A space
/// takes the picture named for it, which is the letter b, and is drawn clear, so it keeps a letter's width.
/// </summary>
[InAtlas]
public static class HintLetters
{
    const float Width = 11;
    const float Height = 17;
    const float Weight = 2.4f;

    static readonly (char Letter, string Strokes)[] Strokes =
    [
        ('a', "M1.5 15L5.5 2L9.5 15M3 10.5H8"),
        ('b', "M2 15V2H6C9 2 9 8.2 6 8.2H2M6 8.2C9.6 8.2 9.6 15 6 15H2"),
        ('c', "M9.2 4C7.6 1 2 1.4 2 8.5C2 15.6 7.6 16 9.2 13"),
        ('d', "M2 2V15H5C10 15 10 2 5 2Z"),
        ('e', "M9 2H2V15H9M2 8.5H7.5"),
        ('f', "M9 2H2V15M2 8.5H7.5"),
        ('g', "M9.2 4C7.6 1 2 1.4 2 8.5C2 15.6 8.8 16 9.2 12V9H6"),
        ('h', "M2 2V15M9 2V15M2 8.5H9"),
        ('i', "M3 2H8M5.5 2V15M3 15H8"),
        ('j', "M8 2V11.5C8 16 2.5 16 2.2 12"),
        ('k', "M2 2V15M9 2L2 10M4.5 7.5L9 15"),
        ('l', "M2 2V15H9"),
        ('m', "M1.5 15V2L5.5 10L9.5 2V15"),
        ('n', "M2 15V2L9 15V2"),
        ('o', "M5.5 2C0.5 2 0.5 15 5.5 15C10.5 15 10.5 2 5.5 2Z"),
        ('p', "M2 15V2H6C9.5 2 9.5 9 6 9H2"),
        ('q', "M5.5 2C0.5 2 0.5 15 5.5 15C10.5 15 10.5 2 5.5 2ZM6.5 11.5L9.5 15.5"),
        ('r', "M2 15V2H6C9.5 2 9.5 9 6 9H2M5.5 9L9.5 15"),
        ('s', "M9 4.2C8 1.5 2.5 1.2 2.2 4.8C1.8 8.6 9.4 8.2 9.2 12.2C9 16 3 16 2 13"),
        ('t', "M1.5 2H9.5M5.5 2V15"),
        ('u', "M2 2V11C2 16 9 16 9 11V2"),
        ('v', "M1.5 2L5.5 15L9.5 2"),
        ('w', "M1 2L3 15L5.5 6L8 15L10 2"),
        ('x', "M2 2L9 15M9 2L2 15"),
        ('y', "M1.5 2L5.5 8.5L9.5 2M5.5 8.5V15"),
        ('z', "M2 2H9L2 15H9"),
        ('!', "M5.5 2V11M5.5 13.6V15"),
    ];

    public static readonly Art[] Letters =
    [
        .. Strokes.Select(letter => new Art(
            Client.Classic.Tokens.TokenStateHint.LetterPrefix + letter.Letter,
            Width,
            Height,
            b => b.Stroke(letter.Strokes, Palette.Night, Weight + 1.6f).Stroke(letter.Strokes, Ink.White(), Weight)
        )),
    ];
}
