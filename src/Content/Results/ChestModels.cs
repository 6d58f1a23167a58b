/*
 * Builds the chests that are shown when a reward is won, as one template for each finish with one
 * chest and one with two. Build sets up the camera and hangs the chests under the template's root;
 * Chest makes a tree of bones whose names are the paths that the clip from Opening moves. Body,
 * Lid and Cards draw into a Shape in the coordinates of the shut chest, and Part turns each Shape
 * into a mesh after Lit has multiplied the light into its colours.
 */
using Client.Cards;
using Client.Hud.Results;
using Content.Cards;
using Content.Models;
using Engine.Animation;
using Engine.Rendering;
using ZRCommon;
using Shape = Content.Models.Shape;

namespace Content.Results;

/// <summary>The chests that are won. Their light is in their vertices, so they look the same in any scene and weather.</summary>
public sealed class ChestModels : Feature
{
    const float Width = 8;
    const float Height = 3.2f;
    const float Depth = 4.8f;
    const float Wall = 0.3f;
    /// <summary>
    /// The front looks towards negative z, where the camera stands, so a smaller z is nearer to the
    /// viewer.
    /// </summary>
    const float Front = -Depth / 2;
    const float Yaw = 22;

    /// <summary>
    /// The top of the back edge. A positive turn about x here lifts the lid's front edge and
    /// carries it backwards.
    /// </summary>
    static readonly Vector3 Hinge = new(0, Height, Depth / 2);
    static readonly Vector3 ToSun = new Vector3(-0.25f, 0.8f, -0.55f).Normalized;
    static readonly Color Gold = Color.Hex(0xFFD45E);
    static readonly Material Paint = new(Shader.Unlit) { Name = "Chest" };

    /// <summary>One box type of each look.</summary>
    static readonly Finish[] Finishes =
    [
        new(BoxType: 5, Color.Hex(0x778C44), Color.Hex(0x4A4F48), Color.Hex(0xD9B25A)),
        new(BoxType: 6, Color.Hex(0x3F6C9C), Color.Hex(0xE0B14C), Color.Hex(0xFFE391)),
    ];

    sealed record Finish(int BoxType, Color Boards, Color Bands, Color Fittings);

    public override void AddAssets(ContentAssets assets)
    {
        foreach (var finish in Finishes)
        foreach (var count in (int[])[1, 2])
            Build(
                assets.Resources.AddTemplate(RewardTemplates.Folder + RewardChest.TemplateOf(finish.BoxType, count)),
                finish,
                count
            );
    }

    /// <summary>
    /// Gathers the boxes won by levels and by raids, each id once, and asks for a chest template
    /// for its type. An id without a BoxInfo row is passed over here; TableChecks reports those
    /// that are not zero.
    /// </summary>
    public override void Check(ContentCheck check)
    {
        var conf = check.Conf;
        var won = conf
            .PlayerExp.GetItems()
            .Select(row => row.RewardBoxId)
            .Concat(conf.PvPReward.GetItems().Select(row => row.Box1));
        foreach (var id in won.Distinct())
            if (conf.BoxInfo.IndexBoxId.Find(id) is { } box)
                check.That(
                    RewardChest.TemplateOf(box.BoxType, 1) is not null,
                    $"box {id}",
                    "it is won, but its type has no chest"
                );
    }

    static void Build(SceneObject root, Finish finish, int count)
    {
        var stage = root.AddComponent<RewardChest>();
        // From 22 units in front, a pitch of 20 degrees lowers the view by 22 * tan 20 = 8, so its
        // middle crosses the chest's centre at a height of about 3.6, just over the rim at 3.2.
        var eye = root.AddChild("Camera");
        (eye.LocalPosition, eye.EulerAngles) = (new Vector3(0, 11.6f, -22), new Vector3(20, 0, 0));
        var camera = stage.camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.Fog) = (30, 10, 40, false);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, new Color(0, 0, 0, 0));
        // Only this layer is drawn, and Part puts its meshes on it; a mesh left on another layer
        // would be missing from the picture.
        camera.CullingMask = 1 << ZRGameLayer.RenderTexture;
        stage.blur = eye.AddComponent<CameraBlur>();
        stage.blur.Enabled = false;
        // One player for each chest. In a pair each is 8 * 0.72 = 5.76 wide with centres 7.2
        // apart, which keeps them clear of each other when turned.
        stage.CurChestObjectAniCmp =
            count == 1
                ? [Chest(root, finish, x: 0, Yaw, scale: 1)]
                :
                [
                    Chest(root, finish, x: -3.6f, -Yaw / 2, scale: 0.72f),
                    Chest(root, finish, x: 3.6f, Yaw / 2, scale: 0.72f),
                ];
    }

    static ClipPlayer Chest(SceneObject root, Finish finish, float x, float yaw, float scale)
    {
        var chest = root.AddChild("Chest");
        (chest.LocalPosition, chest.EulerAngles, chest.LocalScale) = (
            new Vector3(x, 0, 0),
            new Vector3(0, yaw, 0),
            new Vector3(scale)
        );
        // Lid and Cards hang under Box, so they share its rattle and its squash. Renaming a part
        // means changing its path in Opening too.
        var box = Part(chest, "Box", default, shape => Body(shape, finish));
        Part(box, "Lid", Hinge, shape => Lid(shape, finish));
        Part(box, "Cards", default, Cards);
        return chest.AddComponent<ClipPlayer>().Add(Opening());
    }

    /// <summary>It rattles, crouches, and jumps as the lid flies back.</summary>
    static AnimationClip Opening()
    {
        // The later keys are set from this time. It must stay above 0.55, or the key at burst -
        // 0.05 would come before the fixed one at 0.5.
        const float burst = ChestWindow.BurstTime;
        (float, Vector3)[] rattle =
        [
            .. Enumerable.Range(0, 9).Select(i => (0.07f * i, new Vector3(0, 0, i % 8 * (i % 2 - 0.5f)))),
        ];
        // The rattle swings to alternate sides by half a degree more each time, 0.5, -1, 1.5 up to
        // 3.5, and i % 8 brings the ninth key back to 0 at 0.56 seconds. The lid overshoots to 122
        // degrees before it settles at 108.
        return new AnimationClip("Open")
            .Turn("Box", rattle)
            .Scale(
                "Box",
                (0.5f, Vector3.One),
                (burst - 0.05f, new(1.06f, 0.88f, 1.06f)),
                (burst + 0.1f, new(0.97f, 1.06f, 0.97f)),
                (burst + 0.3f, Vector3.One)
            )
            .Eased(Easing.Out)
            .Turn("Box/Lid", (burst - 0.03f, default), (burst + 0.2f, new(122, 0, 0)), (burst + 0.45f, new(108, 0, 0)))
            .Move("Box/Cards", (burst + 0.1f, default), (burst + 0.7f, new(0, 2.7f, 0)));
    }

    /// <summary>
    /// Puts the bone at the pivot and moves the mesh back by as much, so a part drawn in chest
    /// coordinates stays in place yet turns about the pivot. The lid's mesh sits at (0, -3.2, -2.4)
    /// under a bone at (0, 3.2, 2.4).
    /// </summary>
    static SceneObject Part(SceneObject parent, string name, Vector3 pivot, Action<Shape> build)
    {
        var shape = new Shape(Detail.High);
        build(shape);
        var bone = parent.AddChild(name);
        var leaf = bone.AddChild("Mesh");
        (bone.LocalPosition, leaf.LocalPosition, leaf.Layer) = (pivot, -pivot, ZRGameLayer.RenderTexture);
        leaf.AddMesh(Lit(shape.ToMesh()), Paint).CastShadows = false;
        return bone;
    }

    /// <summary>What faces down is seen only on the open lid, in the glow of the treasure.</summary>
    static Mesh Lit(Mesh mesh)
    {
        var colors = new Color[mesh.VertexCount];
        for (var i = 0; i < colors.Length; i++)
        {
            var normal = mesh.Normals[i];
            // A face turned from the sun gets 0.55, the top about 1.04, and one facing straight
            // down 0.9 from the second term. The normals are those of the shut chest, so the light
            // turns with the lid.
            var light = MathF.Max(0.55f + 0.62f * MathF.Max(0, Vector3.Dot(normal, ToSun)), -0.9f * normal.Y);
            colors[i] = ((Color)mesh.Colors[i]).Shade(light);
        }
        mesh.SetColors(colors);
        return mesh;
    }

    static void Body(Shape s, Finish finish)
    {
        const int planks = 3;
        const float plank = Height / planks;
        // Each plank is 0.08 shorter than its third of the height, which leaves a groove between
        // neighbours.
        for (var i = 0; i < planks; i++)
            Walls(s, finish.Boards.Shade(i % 2 == 0 ? 1 : 0.92f), y: i * plank + 0.04f, plank - 0.08f, swell: 0);
        // Dark walls set 0.06 behind the planks close the grooves, which then read as shadow.
        Walls(s, finish.Boards.Shade(0.4f), y: 0, Height - 0.1f, swell: -0.06f);
        Walls(s, finish.Bands, y: 0, height: 0.4f, swell: 0.12f);
        Walls(s, finish.Bands, y: Height - 0.3f, height: 0.3f, swell: 0.12f);
        Ingots(s);
        foreach (var side in Shape.Sides)
        {
            foreach (var end in Shape.Sides)
                s.Block(
                    finish.Bands,
                    new(side * (Width / 2 - 0.12f), 0, end * (Depth / 2 - 0.12f)),
                    new(0.6f, Height - 0.02f, 0.6f)
                );
            // The straps at 2.3 go on over the lid, where Lid repeats the number; move both
            // together.
            s.Block(finish.Bands, new(side * 2.3f, 0, Front), new(0.6f, Height - 0.02f, 0.2f));
            s.Box(finish.Fittings, new(side * 2.3f, Height - 0.7f, Front - 0.14f), new(0.8f, 0.9f, 0.24f));
            s.Box(finish.Bands.Shade(0.5f), new(side * 2.3f, Height - 0.8f, Front - 0.26f), new(0.2f, 0.36f, 0.06f));
            Handle(s, finish.Fittings, side * (Width / 2 + 0.2f));
            // Gives three studs, at 0.7, 1.6 and 2.5, as the next at 3.4 would pass the limit of
            // 2.9.
            for (var y = 0.7f; y < Height - 0.3f; y += 0.9f)
                s.Disc(
                    finish.Fittings,
                    new(side * (Width / 2 - 0.12f), y, Front - 0.2f),
                    -Vector3.UnitZ,
                    0.11f,
                    corners: 8
                );
        }
        Star(s, Gold, new(0, 1.55f, Front - 0.02f), radius: 1.05f);
    }

    static void Ingots(Shape s)
    {
        // A dark gold bed fills the box up to 2.45, so only one layer of ingots is needed. They
        // end at 2.9, under the rim.
        const float floor = Height - 0.75f;
        s.Block(Gold.Shade(0.45f), default, new(Width - Wall, floor, Depth - Wall));
        for (var column = -3; column <= 3; column++)
            foreach (var end in Shape.Sides)
                s.Block(
                    Gold,
                    new(column, floor, end),
                    new(0.92f, 0.45f, 1.9f),
                    sides: 0.16f,
                    front: 0.16f,
                    back: 0.16f
                );
    }

    /// <summary>
    /// Swell moves the outer faces out, or in when negative. The front and back walls take the
    /// corners and the side walls fit between them: with no swell those are 4.8 - 0.6 = 4.2 long.
    /// </summary>
    static void Walls(Shape s, Color color, float y, float height, float swell)
    {
        foreach (var side in Shape.Sides)
        {
            s.Block(color, new(0, y, side * ((Depth - Wall) / 2 + swell)), new(Width + 2 * swell, height, Wall));
            s.Block(
                color,
                new(side * ((Width - Wall) / 2 + swell), y, 0),
                new(Wall, height, Depth + 2 * (swell - Wall))
            );
        }
    }

    /// <summary>
    /// The sign of x tells which end of the chest this is, and the brackets are shifted 0.05 back
    /// towards it.
    /// </summary>
    static void Handle(Shape s, Color color, float x)
    {
        s.Tube(color, new(x, 1.5f, -0.8f), new(x, 1.5f, 0.8f), 0.13f);
        foreach (var end in Shape.Sides)
            s.Box(color, new(x - 0.05f * MathF.Sign(x), 1.85f, end * 0.8f), new(0.3f, 0.95f, 0.22f));
    }

    /// <summary>
    /// Drawn shut, in chest coordinates; Part hangs it on the hinge. The red lining under the rim
    /// comes into view once the lid is open.
    /// </summary>
    static void Lid(Shape s, Finish finish)
    {
        const float rim = 0.36f;
        var foot = new Vector3(0, Height + 0.05f, 0);
        s.Block(finish.Bands, foot, new(Width + 0.36f, rim, Depth + 0.36f));
        s.Block(Color.Hex(0x93341F), foot.WithY(Height), new(Width - 0.8f, 0.1f, Depth - 0.8f));
        s.Block(
            finish.Boards,
            foot.WithY(foot.Y + rim),
            new(Width, 0.9f, Depth),
            sides: 0.35f,
            front: 0.7f,
            back: 0.7f
        );
        foreach (var side in Shape.Sides)
        {
            s.Block(
                finish.Bands,
                new(side * 2.3f, foot.Y + rim, 0),
                new(0.6f, 1, Depth + 0.2f),
                front: 0.74f,
                back: 0.74f
            );
            s.Box(finish.Fittings, new(side * 2.3f, Height + 0.1f, Front - 0.26f), new(0.5f, 0.7f, 0.16f));
            // The seams lie 0.02 above the boards' top, out of its plane, and the straps, which
            // are higher, cross over them.
            s.Patch(
                finish.Boards.Shade(0.6f),
                new(0, foot.Y + rim + 0.92f, side * 0.58f),
                Vector3.UnitY,
                Width - 0.72f,
                0.07f
            );
        }
    }

    static void Cards(Shape s)
    {
        // The middle card stands 0.3 in front of the outer two, which lean outwards by 16 degrees.
        // All three start below the rim, out of sight until the clip lifts them by 2.7.
        foreach (var place in (int[])[-1, 1, 0])
            s.At(
                new(1.25f * place, 0.3f, 0.3f * Math.Abs(place) - 0.4f),
                new(8, 0, -16 * place),
                () =>
                {
                    s.Block(Gold, default, new(1.9f, 2.6f, 0.08f));
                    s.Block(Color.Hex(0x44719A), new(0, 0.14f, -0.04f), new(1.62f, 2.32f, 0.08f));
                    Star(s, Gold, new(0, 1.4f, -0.1f), radius: 0.6f);
                }
            );
    }

    /// <summary>A raised star that faces the front, made of a pyramid for each point.</summary>
    static void Star(Shape s, Color color, Vector3 centre, float radius)
    {
        var peak = centre - 0.25f * radius * Vector3.UnitZ;
        for (var angle = 0; angle < 360; angle += 72)
        {
            // Each point is a kite from the centre through two notches at 0.42 of the radius to a
            // tip at the full radius. Its top is the same kite shrunk to 2 percent around the
            // peak, so its corners stay apart.
            Vector3[] foot = [centre, Out(angle - 36, 0.42f), Out(angle, 1), Out(angle + 36, 0.42f)];
            s.Loft(color, foot, [.. foot.Select(corner => Vector3.Lerp(peak, corner, 0.02f))]);
        }

        Vector3 Out(float degrees, float share) =>
            centre + Rotation.Euler(0, 0, degrees) * Vector3.UnitY * radius * share;
    }
}
