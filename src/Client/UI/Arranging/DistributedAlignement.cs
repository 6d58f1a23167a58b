/*
 * Derives the letter gap from the width left over once a line's glyphs are measured; TextSpacing
 * then applies it.
 */
namespace Client.UI.Arranging;

/// <summary>Spreads each line of a label to one width.</summary>
public sealed class DistributedAlignement : TextSpacing
{
    [Authored]
    public float lineWidth
    {
        get;
        set => Change(ref field, value);
    }

    protected override float LetterOffset(int lineLength, ReadOnlySpan<UIVertex> line)
    {
        var inked = 0f;
        for (var i = 0; i + glyphVecCount <= line.Length; i += glyphVecCount)
            inked += GetCharWidth(line[i..]);
        // A width of 100 with four letters inking 70 gives 30 / 3 = 10. A lone letter has no gap
        // to divide by.
        return lineLength < 2 ? 0 : (lineWidth - inked) / (lineLength - 1);
    }

    static float GetCharWidth(ReadOnlySpan<UIVertex> glyph) => Math.Abs(glyph[2].Position.X - glyph[0].Position.X);
}
