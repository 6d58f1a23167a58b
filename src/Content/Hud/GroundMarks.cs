/*
 * Builds the flat shapes, components and animations behind the marks drawn on the battlefield.
 * AddAssets fills one resource template per kind of mark, while AddTo hangs three managers in a
 * scene and hands each the line, circle or countdown it is to use. Most outlines go through Shape,
 * which lays 2D corners on the ground and draws them with the one shared Paint. Colour therefore
 * belongs on each renderer's Tint: a change to Paint itself would show on everything that uses it.
 */
using Client.Hud.Marks;
using Client.Hud.Notices;
using Content.Interface.Kit;
using Content.Overlays;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using static Content.Interface.Kit.Outline;

namespace Content.Hud;

/// <summary>What the display draws on the field itself: paths, the scripts' marks, circles and countdowns.</summary>
public sealed class GroundMarks : Feature
{
    /// <summary>
    /// Distance from the middle of the countdown's hexagon to its corners, and so also the length
    /// of each side.
    /// </summary>
    const float CellRadius = 15;

    /// <summary>
    /// Slightly translucent, so faces of one mark must not overlap, or the overlap would look
    /// denser than the rest.
    /// </summary>
    static readonly Color Chalk = Color.Hex(0xFFD23C, 0.9f);

    /// <summary>Marks are flat and the ground is not, so they are drawn through it.</summary>
    static Material Paint => Shared.Get("HudMark", NewPaint);

    public override void AddAssets(ContentAssets assets)
    {
        var resources = assets.Resources;
        BuildSplineTrails(resources.AddTemplate(TrailManager.TemplatePath).AddComponent<TrailManager>());
        BuildCross(resources.AddTemplate(BattleHint3D_Cross.Template));
        BuildEllipse(resources.AddTemplate(BattleHintMeshEllipse.Template));
        BuildRegion(resources.AddTemplate(BattleHint3D_Region.Template));
        BuildDefenceLine(resources.AddTemplate(BattleHint3D_DefenceLine.Template));
    }

    /// <summary>Adds the managers that keep such marks to a battle scene.</summary>
    public static void AddTo(SceneObject scene)
    {
        // Set on the component straight away, since the manager added here brings no line of its
        // own from a template.
        scene.AddChild("Trails").AddComponent<TrailManager3>().m_lineObj = Ribbons.PathLine();
        scene.AddChild("TroopCircles").AddComponent<TroopsCircleManager>().circle = Shared.Get(
            "HudCircle",
            BuildCircle
        );
        var reinforcements = scene.AddChild("Reinforcements");
        reinforcements.AddComponent<ReinforcementTimeManager>().item = BuildCountdown(
            reinforcements.AddChild("Countdown")
        );
    }

    static Material NewPaint()
    {
        // Seen from both sides, a face may list its corners in either direction. BuildCross relies
        // on this: mirroring an arm along one axis reverses its winding.
        var shader = Shader.Alpha;
        (shader.DepthTest, shader.DoubleSided, shader.Fog) = (false, true, false);
        return new Material(shader);
    }

    static void BuildSplineTrails(TrailManager trails)
    {
        (trails.m_lineObj, trails.m_arrowObj, trails.m_pointObj) = (new("Trail"), new("Arrow"), new("Press"));
        // Shape returns the object it was given, so the trail component lands on the template's
        // root beside the mesh.
        var trail = Shape(trails.m_lineObj.Root).AddComponent<SplineTrailRenderer2>();
        (trail.height, trail.width, trail.maxLength, trail.fadeLengthEnd) = (5, 1, 600, 0.1f);
        // Flat on the ground, fading in at its old end.
        (trail.normal, trail.fadeType) = (Vector3.UnitY, Client.Overlays.SplineTrail.FadeType.Alpha);
        // The origin lies in the middle of the arrow's base, with the tip 8 ahead of it, so
        // turning the root swings the tip around the base.
        Shape(
            trails.m_arrowObj.Root.AddChild("Head"),
            [
                [new(-5, 0), new(0, 8), new(5, 0)],
            ]
        );

        // A diamond 6 across, centred on the origin so that the pulse below grows evenly to all
        // sides.
        var press = Shape(
                trails.m_pointObj.Root,
                [
                    [new(-3, 0), new(0, 3), new(3, 0), new(0, -3)],
                ]
            )
            .AddComponent<Animator>();
        // The diamond rests unscaled until the switch named by the manager turns true.
        press.AddState("Idle").When(TrailManager.PressSwitch, true, "Pressed");
        // The empty path scales the animated object itself. The clip ends at the scale it began
        // with, 1, so the loop has no jump.
        press.AddState(
            "Pressed",
            new AnimationClip("Pressed", WrapMode.Loop).Scale("", (0, 1), (0.4f, 1.4f), (0.8f, 1))
        );
    }

    /// <summary>
    /// Turns each face, a polygon of ground coordinates, into part of one mesh on the item itself.
    /// Returns the item so that callers can chain components.
    /// </summary>
    static SceneObject Shape(SceneObject item, params Vector2[][] faces)
    {
        // The corners are plain white so that the renderer's tint alone decides the colour.
        var mesh = new MeshBuilder();
        foreach (var face in faces)
            mesh.AddFace(Color.White, [.. face.Select(corner => corner.OnGround())]);
        // The tint set here is only a start; BuildRegion replaces it after the call.
        var renderer = item.AddMesh(mesh.ToMesh(item.Name), Paint);
        (renderer.CastShadows, renderer.Tint) = (false, Chalk);
        return item;
    }

    static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        // A quarter turn of the direction, cut to half the width. From (-0.5, 0) to (0.5, 0) at
        // width 1.6 it is (0, 0.8), giving corners at y 0.8 and -0.8. The two ends must differ, as
        // a stroke without length has no direction.
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * width / 2;
        return [from + side, to + side, to - side, from - side];
    }

    static void BuildCross(SceneObject root)
    {
        // Pairs of signs rather than positions: each mirrors the same five-cornered arm into its
        // own quadrant. With (1, -1) the corner (5, 3.8) becomes (5, -3.8).
        Vector2[] corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        Shape(root, [.. corners.Select(Arm)]).AddComponent<BattleHint3D_Cross>();

        // The arms meet in points, so that no part is painted twice.
        static Vector2[] Arm(Vector2 way) =>
            [
                Vector2.Zero,
                way * new Vector2(1.2f, 0),
                way * new Vector2(5, 3.8f),
                way * new Vector2(3.8f, 5),
                way * new Vector2(0, 1.2f),
            ];
    }

    static void BuildEllipse(SceneObject root)
    {
        // Starts with an empty mesh and so bypasses Shape, which is why the paint and tint are
        // given here.
        root.AddMesh(new Mesh(), Paint).Tint = Chalk;
        root.AddComponent<BattleHintMeshEllipse>();
    }

    static void BuildRegion(SceneObject root)
    {
        // A square of side 1 with diagonal stripes. The band spans y - x from 0 to 0.4 and the
        // corner triangle from -1 to -0.6, which is the same band one cell further on, so stripes
        // run on unbroken when cells are laid edge to edge.
        var cell = Shape(
            root.AddChild("Cell"),
            [new(-0.5f, -0.5f), new(-0.5f, -0.1f), new(0.1f, 0.5f), new(0.5f, 0.5f)],
            [new(0.1f, -0.5f), new(0.5f, -0.1f), new(0.5f, -0.5f)]
        );
        // Must follow Shape, which has just set the full Chalk. A filled area at that strength
        // would cover much more of the ground than a line does.
        cell.RequireComponent<MeshRenderer>().Tint = Chalk.WithAlpha(0.4f);
        root.AddComponent<BattleHint3D_Region>().cell = cell;
    }

    static void BuildDefenceLine(SceneObject root)
    {
        var line = root.AddComponent<BattleHint3D_DefenceLine>();
        // One unit long, so that the scale in Piece becomes the length of the piece.
        var bar = Stroke(new(-0.5f, 0), new(0.5f, 0), 1.6f);
        line.left = Piece("Left", 3, bar);
        // The arrow's base sits on the bar's edge at 0.8. Stretched by 8, its half width of 0.3
        // becomes 2.4, while its height is untouched.
        line.middle = Piece("Middle", 8, bar, [new(-0.3f, 0.8f), new(0, 4.6f), new(0.3f, 0.8f)]);
        line.right = Piece("Right", 3, bar);

        SceneObject Piece(string name, float length, params Vector2[][] faces)
        {
            var piece = Shape(root.AddChild(name), faces);
            // Only the length is scaled, so all three pieces keep the same thickness of 1.6.
            piece.LocalScale = new Vector3(length, 1, 1);
            return piece;
        }
    }

    /// <summary>
    /// The mask gets a material of its own because its colour is changed below; doing that to Paint
    /// would fade the other marks too.
    /// </summary>
    static Template BuildCircle()
    {
        var template = new Template("TroopCircle");
        var circle = template.Root.AddComponent<TroopCircleCreater>();
        (circle.segments, circle.color, circle.LineMaterial, circle.MaskMaterial) = (
            24,
            Palette.Good,
            Paint,
            NewPaint()
        );
        circle.MaskMaterial.Color = Color.White.WithAlpha(0.15f);
        return template;
    }

    static ReinforcementTimer BuildCountdown(SceneObject root)
    {
        var countdown = root.AddComponent<ReinforcementTimer>();
        countdown.keepBelow = BattleHud.TopBand;
        // Seven points for six corners: the last, at 360 degrees, repeats the first, so pairing
        // each point with the next closes the ring. The list is kept because it is walked twice.
        var corners = Enumerable.Range(0, 7).Select(i => Polar(0, 0, CellRadius, 60 * i)).ToList();
        countdown.grid = Shape(
            root.AddChild("Grid"),
            [
                .. corners.Zip(corners.Skip(1), (from, to) => Stroke(from, to, 0.9f)),
                [new(-4, 16), new(0, 21), new(4, 16)],
            ]
        );
        var words = root.AddChild("Words");
        // Lifts both lines of text together: the timer stands 8 above the ground and the label 8 +
        // 17 = 25.
        words.LocalPosition = Vector3.Up * 8;
        (countdown.text, countdown.timer) = (Words("Label", 12, 17), Words("Timer", 20, 0));
        return countdown;

        WorldLabel Words(string name, float size, float y)
        {
            var label = words.AddChild(name).AddComponent<WorldLabel>();
            (label.Face, label.Size, label.OutlineWidth, label.Color) = (FontFace.CondensedBold, size, 3, Palette.Gold);
            label.SceneObject.LocalPosition = Vector3.Up * y;
            return label;
        }
    }
}
