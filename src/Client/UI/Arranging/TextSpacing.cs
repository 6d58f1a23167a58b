/*
 * Shifts the glyph quads of a label's mesh sideways to change the gaps between letters. ModifyMesh
 * cuts the vertices into one span per text line, asks LetterOffset for the gap, which subclasses
 * may override, and lets ApplyLineSpacing move them. The cutting relies on one quad per character,
 * line breaks included.
 */
using System.Runtime.InteropServices;

namespace Client.UI.Arranging;

/// <summary>Adds room between the letters of a label.</summary>
public class TextSpacing : MeshEffect
{
    protected const int glyphVecCount = UIMesh.VerticesPerQuad;

    [Authored]
    public float spacing
    {
        get;
        set => Change(ref field, value);
    }

    public static float GetAlignmentFactor(Alignment alignment) => alignment.FromLeft();

    public override void ModifyMesh(UIMesh mesh)
    {
        if (GetComponent<Label>() is not { } label)
        {
            ZROutput.LogWarning($"{GetType().Name}: Missing Text component");
            return;
        }
        var rest = CollectionsMarshal.AsSpan(mesh.Vertices);
        foreach (var line in label.Text.Split('\n'))
        {
            var vertices = rest[..Math.Min(rest.Length, line.Length * glyphVecCount)];
            ApplyLineSpacing(
                line.Length,
                vertices,
                LetterOffset(line.Length, vertices),
                GetAlignmentFactor(label.Alignment)
            );
            // Steps over the line break's quad as well; the clamp covers the last line, which has
            // none.
            rest = rest[Math.Min(rest.Length, vertices.Length + glyphVecCount)..];
        }
    }

    protected virtual float LetterOffset(int lineLength, ReadOnlySpan<UIVertex> line) => spacing;

    static void ApplyLineSpacing(int lineLength, Span<UIVertex> line, float letterOffset, float alignmentFactor)
    {
        // Three letters, an offset of 10 and a factor of 0.5 give a shift of 10, so the letters
        // move by -10, 0 and 10.
        var shift = (lineLength - 1) * letterOffset * alignmentFactor;
        for (var i = 0; i < line.Length; i++)
            line[i].Position += new Vector2(i / glyphVecCount * letterOffset - shift, 0);
    }
}
