/*
 * Builds the marker templates and registers them in a bundle under the names that MapDynamicResSet
 * defines. AddTo starts everything, handing each new template to Level, Enemy, Resource or Arrow.
 * The first three call Tappable before anything else, because the child it returns carries the
 * collider and the painted parts, and the animator on the root scales that child by its name. Idle
 * works further down, moving the troops alone while their plate keeps still. Sizes are written in
 * map units and multiplied by Unit exactly once, except in Arrow, whose corners are used as they
 * stand.
 */
using Client.WorldMap.Nodes;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;

namespace Content.WorldMap;

/// <summary>The markers that stand on the chapters: levels by their kind, enemies of other players, resources and arrows.</summary>
static class Markers
{
    /// <summary>A marker's units to the map's: its anchor in the chapter scales it twice.</summary>
    static float Unit => 1 / (WorldLayout.ChapterScale * WorldLayout.AnchorScale);

    static readonly Color Olive = Color.Hex(0x93A552);
    static readonly Color Grey = Color.Hex(0x7C8086);
    static readonly Color Brass = Color.Hex(0xC9A45C);
    static readonly Color Rust = Color.Hex(0xA8472E);
    static readonly Color Char = Color.Hex(0x3A3632);
    static readonly Color Wood = Color.Hex(0xA07A48);
    static readonly Color Notes = Color.Hex(0x5E8A4E);
    static readonly Color Paper = Color.Hex(0xF4EBD0);

    enum Kind
    {
        Tank,
        Infantry,
        HeavyTank,
        LightTank,
        Defence,
    }

    public static void AddTo(BundleContent bundle)
    {
        (string Name, Kind Kind)[] levels =
        [
            (Client.WorldMap.MapDynamicResSet.TankLevel, Kind.Tank),
            (Client.WorldMap.MapDynamicResSet.InfantryLevel, Kind.Infantry),
            (Client.WorldMap.MapDynamicResSet.HeavyTankLevel, Kind.HeavyTank),
            (Client.WorldMap.MapDynamicResSet.LightTankLevel, Kind.LightTank),
            (Client.WorldMap.MapDynamicResSet.DefenceLevel, Kind.Defence),
        ];
        // A taken level is a template of its own, under the same name with DeathSuffix added, so
        // each kind must be registered in both forms.
        foreach (var (name, kind) in levels)
        {
            Level(bundle.AddTemplate(name), kind, done: false);
            Level(bundle.AddTemplate(name + Client.WorldMap.MapDynamicResSet.DeathSuffix), kind, done: true);
        }
        Enemy(bundle.AddTemplate(Client.WorldMap.MapDynamicResSet.EnemyPoint), elite: false);
        Enemy(bundle.AddTemplate(Client.WorldMap.MapDynamicResSet.EliteEnemyPoint), elite: true);
        Resource(bundle.AddTemplate(Client.WorldMap.MapDynamicResSet.ResourcePoint));
        Arrow(bundle.AddTemplate(Client.WorldMap.MapDynamicResSet.AttackArrow));
    }

    /// <summary>A level: a brass plate with the enemy that holds it, olive once it is taken.</summary>
    static void Level(SceneObject root, Kind kind, bool done)
    {
        var ani = Tappable(root);
        var plate = new Painter();
        Plate(plate, done ? Olive : Brass, 0.62f);
        var basis = ani.AddChild("pve_base").AddChild("task_point");
        plate.AddTo(basis, "pasted__polySurface16083", castShadows: false);

        var troops = new Painter();
        // The troops of a taken level are painted in lightened Char, so they read as burnt out
        // beside the grey of a standing enemy.
        var body = done ? Char.Shade(1.6f) : Grey;
        switch (kind)
        {
            case Kind.Infantry:
                // The three stand at x -0.22, 0 and 0.22. Only k = 1 gets the 0.16 step in z, so
                // the middle soldier is at z 0.11 and the outer two at -0.05.
                for (int k = 0; k < 3; k++)
                    Soldier(troops, new Vector3((k - 1) * 0.22f, 0.06f, (k % 2) * 0.16f - 0.05f) * Unit, body);
                break;
            case Kind.Defence:
                troops.Box(
                    new Vector3(0, 0.16f, 0) * Unit,
                    new Vector3(0.6f, 0.22f, 0.42f) * Unit,
                    Quaternion.Identity,
                    Color.Hex(0x9A9688).Shade(done ? 0.5f : 1)
                );
                // A low wall along the front edge of the block: the block's top is at 0.16 + 0.11
                // = 0.27, which is where this box begins (0.3 - 0.03), and its front is level with
                // the block's at z 0.21.
                troops.Box(
                    new Vector3(0, 0.3f, 0.16f) * Unit,
                    new Vector3(0.4f, 0.06f, 0.1f) * Unit,
                    Quaternion.Identity,
                    Color.Hex(0x4A4640)
                );
                break;
            default:
                // All three tank kinds land here and differ only in length. A new Kind without a
                // case of its own would also be drawn as a tank, 0.64 long.
                float length = kind switch
                {
                    Kind.HeavyTank => 0.78f,
                    Kind.LightTank => 0.5f,
                    _ => 0.64f,
                };
                troops.Tank(new Vector3(0, 0.06f, 0) * Unit, length * Unit, body);
                break;
        }
        var unit = ani.AddChild(LevelMarker.TroopsPart);
        var standing = troops.AddTo(unit, "Troops");
        // The half turn has to come before Idle, which reads the angles once and builds its clips
        // around them; turned later, the troops would swing back to the old facing as soon as a
        // clip played.
        standing.LocalEulerAngles = new Vector3(0, 180, 0);
        if (!done)
            Idle(standing, "Infantry_High_Map_Death02");

        // This wider disc, 0.9 against the plate's 0.62, starts switched off, so a level at rest
        // does not show it.
        var effect = ani.AddChild("Effect");
        var dust = new Painter();
        Plate(dust, Color.Hex(0xE2D6B8), 0.9f);
        dust.AddTo(effect, "tank_down", castShadows: false).SetActive(false);
        Looks(root);
    }

    /// <summary>An enemy of another player: a rust plate under a grey tank, and a star on the elite ones.</summary>
    static void Enemy(SceneObject root, bool elite)
    {
        var ani = Tappable(root);
        var plate = new Painter();
        Plate(plate, Rust, 0.6f);
        plate.AddTo(ani, "Base", castShadows: false);
        // The tank stands apart from its plate, so that it can look about and fall while the plate stays put.
        var paint = new Painter();
        paint.Tank(new Vector3(0, 0.06f, 0) * Unit, 0.6f * Unit, Grey);
        if (elite)
            paint.Cone(new Vector3(0, 0.75f, 0) * Unit, 0.14f * Unit, 0.24f * Unit, Brass, 5);
        Idle(paint.AddTo(ani.AddChild(LevelMarker.TroopsPart), "Enemy"), "Officer_High_Map_Death02");
        // The rival's end state has its own name, which Looks uses for the clip, the state and the
        // transitions into it alike.
        Looks(root, endState: LevelMarker.RivalEndState);
    }

    /// <summary>
    /// Money waiting beside a chapter: bundles of notes on crates, on a brass plate, larger than a level. Its amount
    /// stands hidden on it, for the copy that rises on the interface as it is collected.
    /// </summary>
    static void Resource(SceneObject root)
    {
        // Money stands on the green of the land between the chapters, where a level's size would be lost.
        const float Larger = 1.5f;
        // For measures handed straight to the painter. Plate multiplies by Unit itself, so it is
        // given 0.5 * Larger instead; passing it a length in u would apply Unit twice.
        var u = Unit * Larger;
        var ani = Tappable(root);
        // Tappable has just added this collider, so it is there to be found. It grows with the
        // drawing: 1.3 wide becomes 1.95, and its centre rises from 0.3 to 0.45.
        var collider = ani.GetComponent<BoxCollider>()!;
        (collider.Center, collider.Size) = (collider.Center * Larger, collider.Size * Larger);
        var paint = new Painter();
        Plate(paint, Brass, 0.5f * Larger);
        paint.Box(new Vector3(-0.14f, 0.16f, 0) * u, new Vector3(0.26f, 0.22f, 0.26f) * u, Quaternion.Identity, Wood);
        paint.Box(
            new Vector3(0.17f, 0.13f, 0.08f) * u,
            new Vector3(0.22f, 0.16f, 0.22f) * u,
            Quaternion.Identity,
            Wood.Shade(0.85f)
        );
        // Each bundle lies 0.075 above the last and is turned a further 0.25 radians, from -0.2
        // through 0.05 to 0.3, so the pile looks loosely stacked.
        for (int k = 0; k < 3; k++)
        {
            var turn = Quaternion.CreateFromYawPitchRoll(0.25f * k - 0.2f, 0, 0);
            var at = new Vector3(-0.12f + 0.03f * k, 0.31f + 0.075f * k, 0.01f * k) * u;
            paint.Box(at, new Vector3(0.34f, 0.07f, 0.18f) * u, turn, Notes);
            // The paper band is a little taller and deeper than the notes (0.076 and 0.186 against
            // 0.07 and 0.18), so its faces stand just outside theirs and do not flicker against
            // them.
            paint.Box(at, new Vector3(0.07f, 0.076f, 0.186f) * u, turn, Paper);
        }
        paint.AddTo(ani, "Crates");
        var money = ani.AddChild(MoneyNode.AmountPart);
        money.LocalPosition = new Vector3(0, 0.75f, 0) * u;
        var label = money.AddComponent<WorldLabel>();
        (label.Size, label.FontSize, label.Color, label.OutlineWidth) = (0.36f * u, 40, Paper, 3);
        // Money has no fight to show, so it takes this two-state animator in place of Looks.
        // Collect swells the marker to 1.3 and shrinks it to nothing by 0.6 seconds, and no
        // transition leads out of it.
        var animator = root.AddComponent<Animator>();
        animator.AddState("Keep").When(MoneyNode.CollectSwitch, true, "Collect");
        animator.AddState(
            "Collect",
            new AnimationClip("Collect").Scale(LevelMarker.AnimatedPart, (0, 1f), (0.3f, 1.3f), (0.6f, 0f))
        );
    }

    /// <summary>An arrow along its own z: a shaft that stretches, and a head that keeps its shape.</summary>
    /// <summary>Raises the arrow's faces off the ground, which they would otherwise cut into.</summary>
    const float ArrowLift = -0.12f;

    internal static void Arrow(SceneObject root)
    {
        var arrow = root.AddChild(Client.WorldMap.MapDynamicResSet.ArrowShaft);
        // The faces are drawn in the xy plane, and this quarter turn lays them on the ground:
        // local y becomes the arrow's forward z and negative local z points up, which is why
        // ArrowLift is below zero.
        arrow.LocalEulerAngles = new Vector3(90, 0, 0);
        var shaft = new Painter();
        // The shaft runs from y -0.33 to 0 and the head starts at 0, so stretching the shaft along
        // y moves its tail and leaves the joint in place.
        shaft.Mesh.AddFace(
            Color.White,
            new(-0.08f, -0.33f, ArrowLift),
            new(-0.08f, 0, ArrowLift),
            new(0.08f, 0, ArrowLift),
            new(0.08f, -0.33f, ArrowLift)
        );
        // The same corners in reverse order, so that the arrow shows from either side; the head is
        // doubled likewise.
        shaft.Mesh.AddFace(
            Color.White,
            new(0.08f, -0.33f, ArrowLift),
            new(0.08f, 0, ArrowLift),
            new(-0.08f, 0, ArrowLift),
            new(-0.08f, -0.33f, ArrowLift)
        );
        var shaftRenderer = arrow.AddMesh(shaft.Build("ArrowShaft"), Unlit);
        var head = arrow.AddChild(Client.WorldMap.MapDynamicResSet.ArrowHead);
        var tip = new Painter();
        tip.Mesh.AddFace(Color.White, new(-0.2f, 0, ArrowLift), new(0, 0.26f, ArrowLift), new(0.2f, 0, ArrowLift));
        tip.Mesh.AddFace(Color.White, new(0.2f, 0, ArrowLift), new(0, 0.26f, ArrowLift), new(-0.2f, 0, ArrowLift));
        var headRenderer = head.AddMesh(tip.Build("ArrowHead"), Unlit);
        head.AddComponent<WorldMapArrowKeep>();
        var run = arrow.AddComponent<WorldMapArrowAnimation>();
        run.mats = [shaftRenderer, headRenderer];
    }

    static Material Unlit => Shared.Get("WorldMapArrow", () => new Material(Shader.Unlit) { Name = "WorldMapArrow" });

    /// <summary>
    /// Adds the animated child and its tap box, and returns the child for the caller to hang its
    /// parts on. The box is 1.3 across, just over the width of a level's plate, and since it sits
    /// on the animated child it scales with the marker.
    /// </summary>
    static SceneObject Tappable(SceneObject root)
    {
        var ani = root.AddChild(LevelMarker.AnimatedPart);
        var collider = ani.AddComponent<BoxCollider>();
        (collider.Center, collider.Size) = (new Vector3(0, 0.3f, 0) * Unit, new Vector3(1.3f, 0.8f, 1.3f) * Unit);
        return ani;
    }

    /// <summary>The looks that <see cref="LevelMarker.LookParameter"/> asks for.</summary>
    static void Looks(SceneObject root, string endState = "End")
    {
        var animator = root.AddComponent<Animator>();
        var appear = new AnimationClip("Appear").Scale(LevelMarker.AnimatedPart, (0, 0f), (0.35f, 1.15f), (0.57f, 1f));
        // The fall ends at 0.85 of full size, so a beaten marker shrinks a little but stays in
        // view.
        var fall = new AnimationClip(endState).Scale(LevelMarker.AnimatedPart, (0, 1f), (0.2f, 1.2f), (0.57f, 0.85f));
        animator
            .AddState("Keep")
            .When(LevelMarker.LookParameter, LevelMarker.Appears, "Appear")
            .When(LevelMarker.LookParameter, LevelMarker.Falls, endState)
            .When(LevelMarker.LookParameter, LevelMarker.Done, "Done");
        animator
            .AddState("Appear", appear)
            .When(LevelMarker.LookParameter, LevelMarker.Stands, "Keep")
            .When(LevelMarker.LookParameter, LevelMarker.Falls, endState)
            .When(LevelMarker.LookParameter, LevelMarker.Done, "Done");
        // From the end state the marker can go to Done or stand again, but not straight to Appear.
        animator
            .AddState(endState, fall)
            .When(LevelMarker.LookParameter, LevelMarker.Done, "Done")
            .When(LevelMarker.LookParameter, LevelMarker.Stands, "Keep");
        // Done has no way into the fall, so a marker already done must first stand or appear again
        // before it can play it.
        animator
            .AddState("Done")
            .When(LevelMarker.LookParameter, LevelMarker.Appears, "Appear")
            .When(LevelMarker.LookParameter, LevelMarker.Stands, "Keep");
    }

    /// <summary>
    /// Lets a marker's troops look about now and then, with rests of random length between, and gives them the fall
    /// that a won battle plays once the map has taken the idle moves off them.
    /// </summary>
    static void Idle(SceneObject unit, string fall)
    {
        // Turn keys are whole angles, not offsets, so each is built on the starting facing. Look
        // and rest both begin and end there, which lets them follow one another in any order
        // without a jump.
        var facing = unit.LocalEulerAngles;
        var look = new AnimationClip("Idle_Look").Turn(
            "",
            (0, facing),
            (0.9f, facing + new Vector3(0, -24, 0)),
            (2.1f, facing + new Vector3(0, 18, 0)),
            (3, facing)
        );
        var rest = new AnimationClip("Idle_Rest").Turn("", (0, facing), (1.2f, facing));
        // The troops roll 80 degrees in 0.45 seconds, and only then sink by 0.04; the middle Move
        // key holds them level until the roll is over. ClampForever keeps them lying in the last
        // pose.
        var death = new AnimationClip(fall, WrapMode.ClampForever)
            .Turn("", (0, facing), (0.45f, facing + new Vector3(0, 0, 80)))
            .Move("", (0, Vector3.Zero), (0.45f, Vector3.Zero), (0.9f, new Vector3(0, -0.04f, 0) * Unit));
        var player = unit.AddComponent<ClipPlayer>();
        player.Add(rest).Add(look).Add(death);
        // Only rest and look are drawn at random. The fall is known to the player alone, so it
        // never comes up as an idle move.
        unit.AddComponent<ZRCommon.ArtAnimation.ArtAnimationRandom>().data =
        [
            new()
            {
                clip = rest,
                countMin = 2,
                countMax = 4,
            },
            new()
            {
                clip = look,
                countMin = 1,
                countMax = 1,
            },
        ];
    }

    static void Plate(Painter paint, Color color, float radius)
    {
        const int Sides = 8;
        var r = radius * Unit;
        var rim = new List<Vector3>();
        for (int k = 0; k < Sides; k++)
        {
            // Negative angles set the corner order that makes the top face upward, and the sides
            // below take b before a to match. Changing the sign would turn every face over.
            float angle = -k * MathF.PI * 2 / Sides;
            rim.Add(new Vector3(MathF.Cos(angle) * r, 0.05f * Unit, MathF.Sin(angle) * r));
        }
        paint.Mesh.AddFace(color, [.. rim]);
        for (int k = 0; k < Sides; k++)
        {
            // The remainder closes the ring, joining corner 7 back to corner 0.
            var (a, b) = (rim[k], rim[(k + 1) % Sides]);
            paint.Mesh.AddFace(color.Shade(0.7f), b.WithY(0), b, a, a.WithY(0));
        }
    }

    /// <summary>
    /// The foot must already be multiplied by Unit, as Level does; only the offsets from it are
    /// scaled here.
    /// </summary>
    static void Soldier(Painter paint, Vector3 foot, Color body)
    {
        paint.Box(
            foot + new Vector3(0, 0.12f, 0) * Unit,
            new Vector3(0.09f, 0.2f, 0.07f) * Unit,
            Quaternion.Identity,
            body
        );
        paint.Cone(foot + new Vector3(0, 0.23f, 0) * Unit, 0.06f * Unit, 0.07f * Unit, body.Shade(0.8f), 6);
    }
}
