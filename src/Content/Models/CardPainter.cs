/*
 * Rasterises a mesh on the CPU into a small sprite with a transparent background. Paint moves the
 * vertices into sample coordinates, Draw fills triangles into arrays of colour and depth at twice
 * the output size each way, AddRim outlines the result, and Reduce averages the samples into a
 * texture. The depth array does two jobs: it sorts surfaces, and a value below float.MaxValue
 * marks a sample as model, not shadow or emptiness. The arrays are not reset, so Paint makes a new
 * painter for each call.
 */
using Engine.Rendering;
using Engine.UI;

namespace Content.Models;

/// <summary>Draws a model for its card without a GPU: a three-quarter view with a dark rim and a shadow, on nothing.</summary>
sealed class CardPainter
{
    internal const int Width = 256;
    internal const int Height = 192;
    const int Samples = 2;
    const int Rim = 2;
    const int Columns = Width * Samples;
    const int Rows = Height * Samples;
    const float Fill = 0.9f;

    static readonly Vector3 ToSun = new Vector3(0.25f, 0.85f, 0.5f).Normalized;
    static readonly Color Ink = Color.Hex(0x1C1B17);
    static readonly Color Shadow = new(0, 0, 0, 0.28f);

    readonly Color[] pixels = new Color[Columns * Rows];
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Columns * Rows)];

    public static Sprite Paint(Mesh mesh, bool flies)
    {
        var view = Matrix4x4.CreateFromQuaternion(Rotation.Euler(flies ? 36 : 22, 232, flies ? -10 : 0).Inverted);
        var points = mesh.Vertices.ToArray();
        var box = Bounds.Around(Array.ConvertAll(points, point => Vector3.Transform(point, view)));
        // The smaller ratio wins, so that the turned model fits both ways and keeps its
        // proportions.
        var scale = Fill * MathF.Min(Columns / box.Size.X, Rows / box.Size.Y);
        var toPicture =
            view
            * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(Columns / 2, Rows * 0.52f, 0);

        var painter = new CardPainter();
        // Flattening onto y = 0 before the view is applied lays the shadow on the ground. Its
        // depth of float.MaxValue passes the test only where no model is, and leaves the sample
        // counting as not solid.
        if (!flies)
            painter.Draw(
                mesh,
                Array.ConvertAll(points, point => Vector3.Transform(point.WithY(0), toPicture).WithZ(float.MaxValue)),
                _ => Shadow
            );
        painter.Draw(
            mesh,
            Array.ConvertAll(points, point => Vector3.Transform(point, toPicture)),
            vertex => Lit(mesh.Colors[vertex], mesh.Normals[vertex])
        );
        // The rim needs the model's finished depths, and a later Draw could paint over it.
        painter.AddRim();
        return new Sprite(painter.Reduce());
    }

    static Color Lit(Color surface, Vector3 normal)
    {
        // Normals stay in model space, as ToSun does, so the light does not follow the view. A
        // side turned from the sun still gets 0.62, 0.65, 0.74.
        var sun = MathF.Max(0, Vector3.Dot(normal, ToSun));
        return surface * new Color(0.62f + sun * 0.78f, 0.65f + sun * 0.7f, 0.74f + sun * 0.52f);
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    void Draw(Mesh mesh, Vector3[] points, Func<int, Color> colorOf)
    {
        var indices = mesh.Triangles;
        for (var i = 0; i < indices.Length; i += 3)
            Draw(
                points[indices[i]],
                points[indices[i + 1]],
                points[indices[i + 2]],
                [colorOf(indices[i]), colorOf(indices[i + 1]), colorOf(indices[i + 2])]
            );
    }

    void Draw(Vector3 a, Vector3 b, Vector3 c, ReadOnlySpan<Color> colors)
    {
        // Only triangles of negative area are drawn; the rest face away or have no area to divide
        // by.
        var area = Area(a, b, c);
        if (area >= 0)
            return;
        var box = Bounds.Around([a.WithZ(0), b.WithZ(0), c.WithZ(0)]);
        for (var y = Math.Max(0, (int)box.Min.Y); y < Math.Min(Rows, box.Max.Y); y++)
        for (var x = Math.Max(0, (int)box.Min.X); x < Math.Min(Columns, box.Max.X); x++)
        {
            var p = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Dividing by the equally signed whole makes all three weights positive inside the
            // triangle, with a sum of 1.
            var (u, v, w) = (Area(b, c, p) / area, Area(c, a, p) / area, Area(a, b, p) / area);
            var (at, depth) = (y * Columns + x, a.Z + (b.Z - a.Z) * v + (c.Z - a.Z) * w);
            if (u >= 0 && v >= 0 && w >= 0 && depth <= depths[at])
                (depths[at], pixels[at]) = (depth, colors[0] * u + colors[1] * v + colors[2] * w);
        }
    }

    void AddRim()
    {
        // Skipping Rim rows at top and bottom keeps the vertical lookups inside the array. Only
        // colours are written, so ink never counts as solid and the rim cannot spread.
        for (var at = Rim * Columns; at < pixels.Length - Rim * Columns; at++)
            if (
                !IsSolid(at)
                && (
                    IsSolid(at - Rim) || IsSolid(at + Rim) || IsSolid(at - Rim * Columns) || IsSolid(at + Rim * Columns)
                )
            )
                pixels[at] = Ink;

        bool IsSolid(int at) => depths[at] < float.MaxValue;
    }

    Texture Reduce()
    {
        var picture = new Texture(Width, Height) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var sum = Color.Clear;
            for (var i = 0; i < Samples * Samples; i++)
            {
                var sample = pixels[(y * Samples + i / Samples) * Columns + x * Samples + i % Samples];
                // Weighting by alpha keeps empty samples from darkening edges: one opaque sample
                // among three empty ones gives its own colour at alpha 0.25.
                sum += sample.Shade(sample.A);
            }
            if (sum.A > 0)
                picture.SetPixel(x, y, sum.Shade(1 / sum.A).WithAlpha(sum.A / (Samples * Samples)));
        }
        return picture;
    }
}
