/*
 * Checks how text is broken into lines and how rich text tags become character styles or stay as
 * plain text. Line breaks are read back from the placed characters, and tags from the output of
 * `RichText`.
 */
using Engine.Maths;
using Engine.Text;

namespace Engine.Tests.Text;

public class TextLayoutTests
{
    static readonly TextStyle Style = new(FontFace.Regular, 20);

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one two three", "one tw", "one |two |three")]
    [InlineData("anti-tank", "anti-t", "anti-|tank")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("a\n\nb", "wide enough", "a\n|\n|b")]
    [InlineData("ab", "", "a|b")]
    public void BreaksLines(string text, string asWideAs, string expected)
    {
        var layout = new TextLayout();
        // The limit is the measured width of a sample string in the same style, so the cases do
        // not depend on the font's actual widths.
        layout.Measure(text, Style, rich: false, Font.Of(Style.Face).Width(asWideAs, Style.Size));
        layout.Place(Vector2.Zero, Alignment.UpperLeft);

        // Characters with the same baseline form one line. Newlines are characters too and stay at
        // the end of the line they close.
        var lines = layout
            .Characters.ToArray()
            .GroupBy(c => c.Baseline, c => c.Value)
            .Select(line => string.Concat(line));
        Assert.Equal(expected, string.Join('|', lines));
        // Lines are 25 high at font size 20, empty ones included.
        Assert.Equal(layout.LineCount * 25, layout.Size.Y);
    }

    [Fact]
    public void TagsNestAndUnwind()
    {
        // Each closing tag must bring back the style around it: "c" is still bold but no longer
        // italic or red.
        List<TextCharacter> read = [];
        RichText.Parse("<b>a<color=#ff000080><i>b</i></color><size=30>c</size></b><color=lime>d</color>e", Style, read);

        TextStyle[] expected =
        [
            new(FontFace.Bold, 20),
            new(FontFace.BoldItalic, 20, new Color32(255, 0, 0, 128)),
            new(FontFace.Bold, 30),
            new(FontFace.Regular, 20, new Color32(0, 255, 0)),
            Style,
        ];
        Assert.Equal(expected, read.Select(character => character.Style));
    }

    /// <summary>
    /// A stray closing tag and a colour with an unknown name are still removed, while a size that
    /// is no number is shown.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<name><>", "<name><>")]
    [InlineData("a<<b>b</b></b><", "a<b<")]
    [InlineData("<color=nonsense>a</color><size=x>", "a<size=x>")]
    public void WhatIsNoTagIsShown(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));
}
