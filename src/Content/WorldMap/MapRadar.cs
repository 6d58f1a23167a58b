using Client.WorldMap.Decorations;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.WorldMap;

/// <summary>
/// The radar that sweeps over the map while a search looks for rival bases: its sweep asks the map to show them, and
/// it goes once they have shown.
/// </summary>
static class MapRadar
{
    const float Size = 440;
    const float Middle = Size / 2;
    const float LoopSeconds = 3;
    const int TrailSteps = 14;
    const float TrailDegrees = 4;

    static readonly Color Phosphor = Color.Hex(0xA6CC5E);

    /// <summary>The radar, hidden until a search starts it, behind the map's buttons and over the world.</summary>
    public static SceneObject AddTo(Panel root)
    {
        var radar = root.Group("RadarScan").At(Alignment.MiddleCenter, 0, 0, Size, Size);
        radar.Picture(Face).Fill();
        var sweep = radar.Picture(Sweep).Named("Sweep").Fill();
        sweep.SceneObject.SetAsLastSibling();
        var turn = new AnimationClip("Scan", WrapMode.Loop)
            .Eased(Easing.Linear)
            .Turn("Sweep", (0, Vector3.Zero), (LoopSeconds, new Vector3(0, 0, -360)));
        radar.With<Animator>().AddState("Scan", turn).With(new MapRadarAniControl());
        radar.Object.SetActive(false);
        return radar.Object;
    }

    /// <summary>Rings and a cross on a faint disc, with a rim that fades to nothing.</summary>
    internal static Sprite Face =>
        Shared.Get(
            "map_radar_face",
            () => new Sprite(Brush.Paint(Size, Size, 1, PaintFace)) { Name = "map_radar_face" }
        );

    /// <summary>The sweeping beam: a bright edge with a trail that fades behind it.</summary>
    internal static Sprite Sweep =>
        Shared.Get(
            "map_radar_sweep",
            () => new Sprite(Brush.Paint(Size, Size, 1, PaintSweep)) { Name = "map_radar_sweep" }
        );

    static void PaintFace(Brush b)
    {
        float rim = Middle - 6;
        b.Fill(Circle(Middle, Middle, rim), Palette.Night.WithAlpha(0.24f));
        var cross = $"M{Middle - rim} {Middle}H{Middle + rim}M{Middle} {Middle - rim}V{Middle + rim}";
        var ticks = Rays(Middle, Middle, rim - 12, rim, 24);
        // Each line is drawn over a dark one, so that it reads on the bright fields as on the dark woods.
        foreach (var (path, alpha) in Lines(rim, cross, ticks))
            b.Stroke(path, Palette.Night.WithAlpha(0.35f), 4.5f).Stroke(path, Phosphor.WithAlpha(alpha), 2);
    }

    static IEnumerable<(string Path, float Alpha)> Lines(float rim, string cross, string ticks) =>
        [
            (Circle(Middle, Middle, rim / 3), 0.55f),
            (Circle(Middle, Middle, rim * 2 / 3), 0.55f),
            (Circle(Middle, Middle, rim), 0.9f),
            (cross, 0.4f),
            (ticks, 0.7f),
        ];

    /// <summary>The beam points up from the middle, and its trail lies anticlockwise of it, as the beam turns clockwise.</summary>
    static void PaintSweep(Brush b)
    {
        float rim = Middle - 8;
        for (int step = 0; step < TrailSteps; step++)
        {
            float from = -step * TrailDegrees;
            var wedge = Polygon(
                new Vector2(Middle, Middle),
                Polar(Middle, Middle, rim, from),
                Polar(Middle, Middle, rim, from - TrailDegrees / 2),
                Polar(Middle, Middle, rim, from - TrailDegrees - 0.5f)
            );
            b.Fill(wedge, Phosphor.WithAlpha(0.5f * (1 - step / (float)TrailSteps)));
        }
        var beam = Line(new Vector2(Middle, Middle), Polar(Middle, Middle, rim, 0));
        b.Stroke(beam, Palette.Night.WithAlpha(0.4f), 6).Stroke(beam, Phosphor, 3);
        b.Fill(Circle(Middle, Middle, 5), Phosphor);
    }
}
