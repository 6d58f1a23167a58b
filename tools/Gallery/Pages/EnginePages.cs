/*
 * Builds small scenes from the engine's own shapes and sample field, to show shaders, lines, a
 * projector and camera effects. Shaders lays out one object for each listed shader and adds a line
 * and a projected pattern; Effects photographs one field under two camera effects in turn. Checks
 * supplies the texture that the materials and the projector share.
 */
namespace Gallery.Pages;

/// <summary>What the renderer can do, shown with no content.</summary>
sealed class EnginePages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("engine-field", _ => SampleField.Build()),
            new("engine-horizon", _ => SampleField.Build(pitch: 9, distance: 110)),
            new("engine-shaders", _ => Shaders()),
            new("engine-effects", Effects),
        ];

    static void Shaders()
    {
        var row = new SceneObject("Row");
        var checks = Checks();
        Shader[] shaders =
        [
            Shader.Lit,
            Shader.Outlined,
            Shader.Unlit,
            Shader.LitAlpha,
            Shader.Additive,
            Shader.Multiply,
            Shader.Grey,
            Shader.Dissolve,
        ];
        foreach (var (i, shader) in shaders.Index())
        {
            // Shaders that blend get an alpha of 0.7, so that what lies behind shows through;
            // opaque ones keep 1. The fade texture and alpha value below are set whichever shader
            // is used.
            var material = new Material(shader)
            {
                Color = Color.Hex(0xD9824B, shader.Blend == BlendMode.Opaque ? 1 : 0.7f),
                MainTexture = checks,
            };
            material.SetTexture("_FadeTex", checks);
            material.SetFloat("_AlphaValue", 0.8f);
            // Four to a row, using whole-number division for the row: item 5 lands at x = 1.6, z =
            // -1.8. Spheres and cubes alternate.
            var ball = new SceneObject(shader.Name, row) { Position = new Vector3(i % 4 * 1.6f, 0, i / 4 * -1.8f) };
            ball.AddMesh(i % 2 == 0 ? Shapes.Sphere() : Shapes.Cube(), material);
        }

        var line = row.AddComponent<LineRenderer>();
        (line.SharedMaterial, line.StartWidth, line.EndWidth, line.EndColor) = (
            new Material(Shader.Alpha),
            0.02f,
            0.15f,
            Color.Red
        );
        // An arch of 25 points from x = 0 to 4.8, highest at point 12, where the sine is 1 and the
        // height 1.6.
        line.SetPoints([
            .. Enumerable.Range(0, 25).Select(i => new Vector3(i / 5f, 0.6f + MathF.Sin(i / 24f * MathF.PI), 0)),
        ]);
        Studio.Present(row, yaw: 12, pitch: 35);

        // Created after the row is presented and not as its child. It stands at x = 6.5, beyond
        // the last shape at 4.8, and is turned 90 degrees about x.
        var beam = new SceneObject("Projector")
        {
            Position = new Vector3(6.5f, 5, -1),
            EulerAngles = new Vector3(90, 0, 0),
        };
        var projector = beam.AddComponent<Projector>();
        (projector.OrthographicSize, projector.Material) = (
            0.8f,
            new Material(Shader.Alpha) { Color = Color.Hex(0x4B82D9, 0.6f) }
        );
        projector.Material.SetTexture(Projector.TextureName, checks);
    }

    static void Effects(Studio studio)
    {
        studio.UseSheet(2);
        var eye = SampleField.Build().SceneObject;
        var blur = eye.AddComponent<CameraBlur>();
        studio.Snap();
        // The blur goes off before the film effect is added, so the second picture shows the film
        // effect without it.
        blur.Enabled = false;
        eye.AddComponent<OldFilmEffect>();
        studio.Snap();
    }

    static Texture Checks()
    {
        var texture = new Texture(4, 4) { Filter = TextureFilter.Point };
        // Adding the row number i / 4 shifts every other row by one. Pixels 3 and 4 are both dark,
        // which gives checks instead of stripes.
        for (int i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = Color.White.Shade((i + i / 4) % 2 == 0 ? 1 : 0.7f);
        return texture;
    }
}
