namespace Client.Hud.Notices;

/// <summary>Rims a dark sprite with a light colour, so that it can be read over any ground.</summary>
public sealed class FigureHalo : MeshEffect
{
    const int Copies = 8;

    [Authored]
    internal Color color = Color.White;

    [Authored]
    internal float width = 1;

    public override void ModifyMesh(UIMesh mesh)
    {
        var vertices = mesh.Vertices;
        var count = vertices.Count;
        for (var i = 0; i < Copies * count; i++)
            vertices.Add(vertices[i % count]);
        // The last copy is drawn on top, and stays as it was.
        for (var i = 0; i < Copies * count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i / count) / Copies);
            vertices[i] = vertices[i] with
            {
                Position = vertices[i].Position + new Vector2(cos, sin) * width,
                Color = color,
            };
        }
    }
}
