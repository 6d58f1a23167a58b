namespace Content.Interface.Kit;

/// <summary>A one-colour sign on a grid of 24 by 24: filled shapes and lines, less holes and thin cuts.</summary>
public sealed record Glyph(string Fill = "", string Line = "", string Hole = "", string Cut = "", float Weight = 2.4f)
{
    public void Paint(Brush brush, Ink ink) =>
        brush.Fill(Fill, ink).Stroke(Line, ink, Weight).Erase(Hole).Erase(Cut, 1.4f);

    public Art ToArt(string name) => Art.OnGrid(name, brush => Paint(brush, Color.White));
}
