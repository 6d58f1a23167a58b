using System.Runtime.InteropServices;

namespace Engine.Text;

/// <summary>Breaks a text into lines and places its characters. The result does not depend on the window's size.</summary>
public sealed class TextLayout
{
    // Rounding must not wrap a text in a box that was made exactly as wide as it is.
    const float Slack = 0.01f;

    readonly List<TextCharacter> characters = [];
    readonly List<Line> lines = [];

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);
    public int LineCount => lines.Count;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Measures the text, wrapped at <paramref name="maxWidth"/> (infinity for no wrapping).</summary>
    public void Measure(string text, TextStyle style, bool rich, float maxWidth, float lineSpacing = 1)
    {
        Read(text, style, rich);
        lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);

        var top = 0f;
        for (var start = 0; start < characters.Count; start = lines[^1].End)
            top += AddLine(start, EndOfLine(start, maxWidth), top, style.Size) * lineSpacing;
        if (characters.Count == 0 || characters[^1].Value == '\n')
            AddLine(characters.Count, characters.Count, top, style.Size);
    }

    public bool Fits(Vector2 box) => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <summary>Drops the lines that end below a height. The first line always stays.</summary>
    public void Truncate(float height)
    {
        while (lines.Count > 1 && lines[^1].Bottom > height + Slack)
            lines.RemoveAt(lines.Count - 1);
        CollectionsMarshal.SetCount(characters, lines[^1].End);
        Size = Size with { Y = lines[^1].Bottom };
    }

    /// <summary>Gives every measured character its place in a box.</summary>
    public void Place(Vector2 box, Alignment alignment)
    {
        var top = (box.Y - Size.Y) * alignment.FromTop();
        foreach (var line in lines)
        {
            var x = (box.X - line.Width) * alignment.FromLeft();
            foreach (ref var character in Characters[line.Start..line.End])
            {
                (character.X, character.Baseline) = (x, top + line.Baseline);
                x += character.Advance;
            }
        }
    }

    void Read(string text, TextStyle style, bool rich)
    {
        characters.Clear();
        if (rich)
            RichText.Parse(text, style, characters);
        else
            foreach (var character in text)
                characters.Add(new(character, style));

        foreach (ref var character in Characters)
            character.Advance = Font.Of(character.Style.Face).Advance(character.Value, character.Style.Size);
    }

    int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            var value = characters[i].Value;
            if (value == '\n')
                return i + 1;

            width += characters[i].Advance;
            if (value != ' ' && i > start && width > maxWidth + Slack)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            if (value == ' ' || value == '-' && i > start && char.IsLetter(characters[i - 1].Value))
                lastBreak = i + 1;
        }
        return characters.Count;
    }

    /// <summary>Returns the height of the line.</summary>
    float AddLine(int start, int end, float top, float emptyLineSize)
    {
        // The spaces at which a line wraps hang past its end.
        var wrapped = end < characters.Count && characters[end - 1].Value != '\n';
        var (pen, width, size) = (0f, 0f, start == end ? emptyLineSize : 0);
        foreach (ref var character in Characters[start..end])
        {
            pen += character.Advance;
            size = Math.Max(size, character.Style.Size);
            if (!wrapped || character.Value != ' ')
                width = pen;
        }

        var height = size * Font.LineHeight;
        lines.Add(new(start, end, width, top + size * Font.Ascent, top + height));
        Size = new(Math.Max(Size.X, width), top + height);
        return height;
    }

    readonly record struct Line(int Start, int End, float Width, float Baseline, float Bottom);
}
