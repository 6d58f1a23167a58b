using System.IO;
using Client.WorldMap.Nodes;
using Engine.Rendering;
using SkiaSharp;

namespace Content.WorldMap;

/// <summary>
/// The forty letters that the map spells its capitals and nations in, as raised type: each letter a template whose
/// first child is its mesh, a face one unit high at the capitals facing -z, and a body that runs back along +z. The
/// faces are traced from the condensed heading face at a fine grid, so their curves stay smooth at any zoom.
/// </summary>
static class MapGlyphs
{
    const string Letters = WorldmapFontCreator.Glyphs;

    /// <summary>Pixels of the tracing grid to a unit: a capital's height.</summary>
    const int Grid = 22;

    /// <summary>How far the body runs back behind the face, in units.</summary>
    const float Depth = 0.2f;

    const float Inside = 0.5f;

    static readonly Color Face = Color.Hex(0x3E3226);
    static readonly Color Side = Color.Hex(0x2A221A);

    /// <summary>The templates by glyph index, the blank one with no mesh.</summary>
    public static Template[] AddTo(BundleContent bundle)
    {
        using var typeface =
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans_Condensed-Bold.ttf"))
            ?? throw new InvalidDataException("The condensed heading face is missing.");
        using var font = new SKFont(typeface, 1);
        // The face's capitals stand this part of its em high.
        font.Size = Grid / CapitalShare(font);
        var widths = WorldmapFontCreator.DefaultWidths;
        return
        [
            .. Letters.Select(
                (letter, index) => bundle.Add($"WorldMapGlyph{index}", Glyph(letter, font, widths[index]))
            ),
        ];
    }

    static float CapitalShare(SKFont font)
    {
        using var probe = new SKFont(font.Typeface, 1000);
        probe.MeasureText("H", out var bounds);
        return bounds.Height / 1000;
    }

    static Template Glyph(char letter, SKFont font, float width)
    {
        var template = new Template($"Glyph {letter}");
        if (letter == ' ')
            return template;
        var (coverage, columns, rows, baseline) = Trace(letter, font);
        var mesh = new MeshBuilder();
        var (left, right) = InkColumns(coverage, columns, rows);
        // The letter is centred on its ink and stretched a little to the advance that the labels lay it out by.
        float stretch = right > left ? width * Grid / (right - left) : 1;
        Vector2 Place(float column, float row) =>
            new((column - (left + right) / 2) / Grid * stretch, (baseline - row) / Grid - 0.5f);
        Build(mesh, coverage, columns, rows, Place);
        var body = template.Root.AddChild("Mesh");
        var built = mesh.ToMesh($"Glyph {letter}");
        built.UVs = [];
        built.RecalculateBounds();
        body.AddMesh(built, Painter.Solid).CastShadows = false;
        return template;
    }

    /// <summary>The letter's coverage, 0 to 1, row 0 at the top; with the row of its baseline.</summary>
    static (float[] Coverage, int Columns, int Rows, float Baseline) Trace(char letter, SKFont font)
    {
        const int Margin = 4;
        string text = letter.ToString();
        font.MeasureText(text, out var bounds);
        int columns = (int)MathF.Ceiling(bounds.Width) + 2 * Margin;
        int rows = (int)MathF.Ceiling(bounds.Height) + 2 * Margin;
        using var bitmap = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, Margin - bounds.Left, Margin - bounds.Top, SKTextAlign.Left, font, paint);
        }
        var pixels = bitmap.GetPixelSpan();
        var coverage = new float[columns * rows];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            coverage[row * columns + column] = pixels[row * bitmap.RowBytes + column] / 255f;
        return (coverage, columns, rows, Margin - bounds.Top);
    }

    static (float Left, float Right) InkColumns(float[] coverage, int columns, int rows)
    {
        float left = columns,
            right = 0;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            if (coverage[row * columns + column] > Inside)
                (left, right) = (MathF.Min(left, column), MathF.Max(right, column));
        return (left, right);
    }

    /// <summary>
    /// Marching squares over the grid's cells: a cell wholly inside joins a run of its row, one that the outline
    /// crosses gets its part of the face, and the outline's pieces become the walls, a straight stretch one wall.
    /// </summary>
    static void Build(MeshBuilder mesh, float[] coverage, int columns, int rows, Func<float, float, Vector2> place)
    {
        float At(int column, int row) => coverage[row * columns + column];
        Vector3 Front(Vector2 p) => new(p.X, p.Y, 0);
        List<(Vector2 From, Vector2 To)> outline = [];
        // Runs of whole cells by their columns, with the row each began in: a run that the next row repeats grows down.
        var open = new Dictionary<(int Start, int End), int>();

        void Close((int Start, int End) run, int top, int bottom) =>
            // Clockwise from the front: rows run down the letter, so the bottom row is the lower edge.
            mesh.AddFace(
                Face,
                Front(place(run.Start, bottom)),
                Front(place(run.Start, top)),
                Front(place(run.End, top)),
                Front(place(run.End, bottom))
            );

        for (int row = 0; row + 1 < rows; row++)
        {
            var runs = new List<(int Start, int End)>();
            int runStart = -1;
            for (int column = 0; column + 1 <= columns; column++)
            {
                bool full =
                    column + 1 < columns
                    && At(column, row) > Inside
                    && At(column + 1, row) > Inside
                    && At(column, row + 1) > Inside
                    && At(column + 1, row + 1) > Inside;
                if (full)
                {
                    if (runStart < 0)
                        runStart = column;
                    continue;
                }
                if (runStart >= 0)
                {
                    runs.Add((runStart, column));
                    runStart = -1;
                }
                if (column + 1 < columns)
                    Cell(mesh, outline, column, row, At, place);
            }
            foreach (var run in open.Keys.Where(run => !runs.Contains(run)).ToList())
            {
                Close(run, open[run], row);
                open.Remove(run);
            }
            foreach (var run in runs)
                open.TryAdd(run, row);
        }
        foreach (var (run, top) in open)
            Close(run, top, rows - 1);
        Walls(mesh, outline);
    }

    static void Cell(
        MeshBuilder mesh,
        List<(Vector2 From, Vector2 To)> walls,
        int column,
        int row,
        Func<int, int, float> at,
        Func<float, float, Vector2> place
    )
    {
        // The corners clockwise from the front: lower left, upper left, upper right, lower right.
        (int C, int R)[] corners = [(column, row + 1), (column, row), (column + 1, row), (column + 1, row + 1)];
        if (corners.All(corner => at(corner.C, corner.R) <= Inside))
            return;
        List<(Vector2 Point, bool Crossing)> outline = [];
        for (int k = 0; k < 4; k++)
        {
            var (a, b) = (corners[k], corners[(k + 1) % 4]);
            float va = at(a.C, a.R),
                vb = at(b.C, b.R);
            if (va > Inside)
                outline.Add((place(a.C, a.R), false));
            if (va > Inside != vb > Inside)
            {
                float t = (Inside - va) / (vb - va);
                outline.Add((place(a.C + (b.C - a.C) * t, a.R + (b.R - a.R) * t), true));
            }
        }
        if (outline.Count < 3)
            return;
        Span<Vector3> face = stackalloc Vector3[outline.Count];
        for (int k = 0; k < outline.Count; k++)
            face[k] = new Vector3(outline[k].Point, 0);
        mesh.AddFace(Face, face);
        // An edge between two crossings is a piece of the letter's outline, the inside on its right.
        for (int k = 0; k < outline.Count; k++)
        {
            var (p, q) = (outline[k], outline[(k + 1) % outline.Count]);
            if (p.Crossing && q.Crossing)
                walls.Add((p.Point, q.Point));
        }
    }

    /// <summary>
    /// The walls under the outline, each run of pieces that go on in one line a single wall. Two cells work out the
    /// point that they share each from its own side, so points are matched to a ten-thousandth of a unit.
    /// </summary>
    static void Walls(MeshBuilder mesh, List<(Vector2 From, Vector2 To)> pieces)
    {
        static (int, int) Key(Vector2 p) => ((int)MathF.Round(p.X * 10000), (int)MathF.Round(p.Y * 10000));
        var from = new Dictionary<(int, int), int>();
        var to = new Dictionary<(int, int), int>();
        for (int i = 0; i < pieces.Count; i++)
        {
            from.TryAdd(Key(pieces[i].From), i);
            to.TryAdd(Key(pieces[i].To), i);
        }
        bool InLine(int a, int b)
        {
            var (u, v) = (
                Vector2.Normalize(pieces[a].To - pieces[a].From),
                Vector2.Normalize(pieces[b].To - pieces[b].From)
            );
            return Vector2.Dot(u, v) > 0.9995f;
        }
        var used = new bool[pieces.Count];
        // First from the pieces that start a stretch, then whatever is left.
        for (int pass = 0; pass < 2; pass++)
        for (int i = 0; i < pieces.Count; i++)
        {
            if (used[i])
                continue;
            if (pass == 0 && to.TryGetValue(Key(pieces[i].From), out int before) && !used[before] && InLine(before, i))
                continue;
            used[i] = true;
            var (start, end) = pieces[i];
            int last = i;
            while (from.TryGetValue(Key(end), out int next) && !used[next] && InLine(last, next))
            {
                used[next] = true;
                (end, last) = (pieces[next].To, next);
            }
            mesh.AddFace(
                Side,
                new Vector3(start, 0),
                new Vector3(start, Depth),
                new Vector3(end, Depth),
                new Vector3(end, 0)
            );
        }
    }
}
