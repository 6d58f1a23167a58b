using Client.Cards.Desk;
using Content.Maps;
using Content.Maps.Scenery;
using Engine.Animation;
using Engine.Rendering;
using ZRCommon;
using static Content.Home.HomeKit;

namespace Content.Cards.Desk;

/// <summary>
/// The supply desk in its tent: four chest bags lying on a map table, each with a price card in front, under a lamp.
/// In metres; the table's top is at <see cref="Top"/> and its front looks towards +z, where the camera stands.
/// </summary>
public sealed class DeskScene : Feature
{
    public const string File = "deskscene";

    const float Top = 0.78f;
    const float TableWidth = 5.4f;
    const float TableDepth = 2.9f;
    const float TableMiddle = -0.15f;

    /// <summary>Far below the base, so that nothing of the base stands in the desk camera's view.</summary>
    static readonly Vector3 Below = new(0, -600, 0);

    /// <summary>
    /// Where each bag lies, as the camera sees them from left to right, and how far it is turned. The camera looks
    /// towards -z, so its left is +x. The window writes a locked bag's hint at a fixed offset from a point of the desk,
    /// the bag's own anchor for the last two, so each case lies shifted from its anchor by as much as brings the hint
    /// onto its lid with room round it.
    /// </summary>
    static readonly (float X, float Z, float Yaw, Vector3 Case)[] Places =
    [
        (1.75f, -0.2f, 6, Vector3.Zero),
        (0.6f, -0.32f, -3, new(0, 0, -0.03f)),
        (-0.6f, -0.3f, 4, new(-0.08f, 0, 0)),
        (-1.75f, -0.2f, -7, new(-0.12f, 0, 0)),
    ];

    /// <summary>The names by which a bag finds its parts in the desk.</summary>
    sealed record BagNames(int Id)
    {
        public string Model => ZRCardBag.ModelAnchorOf(Id);
        public string Open => ZRCardBag.NameOf(Id);
        public string Seal => ZRCardBag.SealNameOf(Id);
        public string Camera => ZRCardBag.CameraAnchorOf(Id);
    }

    public override void AddAssets(ContentAssets assets) =>
        Build(assets.SceneFile(File).Add(new SceneAsset(DeskSceneHelper.SceneName)).Root);

    public override void Check(ContentCheck check)
    {
        var scene = check
            .Bundles.First(bundle => bundle.Name == File + ContentAssets.SceneExtension)
            .Get<SceneAsset>(DeskSceneHelper.SceneName);
        var root = scene.Root.Find(DeskSceneHelper.SceneName);
        check.That(root is not null, File, "no " + DeskSceneHelper.SceneName);
        if (root is null)
            return;
        foreach (string tag in DeskSceneHelper.PriceTags)
            check.That(root.Find(DeskSceneHelper.PriceTagRoot + "/" + tag) is not null, File, "no price tag " + tag);
        foreach (int id in DeskSceneHelper.BagIds)
        {
            var names = new BagNames(id);
            string[] nodes =
            [
                names.Model,
                names.Camera,
                DeskSceneHelper.DescAnchorName(id),
                names.Model + "/" + names.Open + "/" + names.Seal,
            ];
            foreach (string node in nodes)
                check.That(root.Find(node) is not null, File, "no " + node);
            var player = root.Find(names.Model + "/" + names.Open)?.GetComponent<ClipPlayer>();
            check.That(player?.GetClip(names.Open) is not null, File, "no clip " + names.Open);
        }
    }

    static void Build(SceneObject scene)
    {
        var root = scene.AddChild(DeskSceneHelper.SceneName);
        root.LocalPosition = Below;
        root.AddChild("16:9");
        root.AddChild("4:3");
        Camera(root);
        var light = root.AddChild("Directional Light");
        light.LocalEulerAngles = new(48, 150, 0);

        Still(root, "Tent", 1, Tent);
        Still(root, "Table", 2, Table);
        Still(root, "Clutter", 3, Clutter);

        var tags = root.AddChild(DeskSceneHelper.PriceTagRoot);
        for (int order = 0; order < DeskSceneHelper.BagIds.Count; order++)
        {
            int id = DeskSceneHelper.BagIds[order];
            var (x, z, yaw, shift) = Places[order];
            var names = new BagNames(id);
            var anchor = root.AddChild(names.Model);
            (anchor.LocalPosition, anchor.LocalEulerAngles) = (new(x, Top, z), new(0, yaw, 0));
            var bag = DespatchCases.Build(anchor, names.Open, names.Seal, order, ZRGameLayer.UI3D3);
            // The bag itself is put at its anchor when the desk opens, so its parts carry the shift.
            foreach (var part in bag.Children)
                part.LocalPosition += shift;
            bag.AddComponent<ClipPlayer>().Add(DespatchCases.Opening(names.Open, shift));

            var eye = root.AddChild(names.Camera);
            (eye.LocalPosition, eye.LocalEulerAngles) = (new(x * 0.8f, Top + 1.45f, z + 1.2f), new(52, 180, 0));

            var tag = tags.AddChild(DeskSceneHelper.PriceTags[order]);
            (tag.LocalPosition, tag.LocalEulerAngles) = (
                new(x, Top + 0.07f, z + 0.6f),
                new(0, order == 0 ? 0 : -yaw, 0)
            );
            tag.AddMesh(PriceCard(order), Solid).CastShadows = false;
        }
        // Bag 10's plate has a name of its own; the others share their bag's anchor.
        var (tenX, tenZ, _, _) = Places[1];
        root.AddChild(DeskSceneHelper.DescAnchorName(10)).LocalPosition = new(tenX - 0.43f, Top, tenZ + 0.4f);
    }

    static void Camera(SceneObject root)
    {
        var eye = root.AddChild(DeskSceneHelper.CameraName);
        var camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.Depth) = (50, 0.1f, 40, 0.5f);
        camera.Fog = false;
        // Behind a chest's cards the desk stands still: its blurred picture is kept once settled, where a software
        // renderer drew and blurred the whole desk again in every frame of the cards' turning.
        var blur = eye.AddComponent<CameraBlur>();
        (blur.Enabled, blur.Still) = (false, true);
    }

    static void Still(SceneObject root, string name, int seed, Action<Sculptor> shape)
    {
        var sculptor = new Sculptor(new Chance(seed));
        shape(sculptor);
        root.AddChild(name).AddMesh(sculptor.Finish("Desk" + name), Solid).CastShadows = false;
    }

    static void Tent(Sculptor s)
    {
        var canvas = Color.Hex(0x8C8560);
        s.Box(Color.Hex(0x6E5A40), new(0, -0.02f, 0), new(14, 0.02f, 12));
        for (float x = -7; x < 7; x += 0.7f)
            s.Box(x % 1.4f == 0 ? Plank : DarkPlank, new(x + 0.35f, -0.01f, -1), new(0.66f, 0.02f, 10));
        s.Box(canvas, new(0, 0, -3.2f), new(14, 4.5f, 0.1f));
        s.Box(canvas.Shade(0.9f), new(-5.2f, 0, 0), new(0.1f, 4.5f, 12));
        s.Box(canvas.Shade(0.9f), new(5.2f, 0, 0), new(0.1f, 4.5f, 12));
        foreach (float x in (float[])[-3.6f, 3.6f])
            s.Box(DarkPlank, new(x, 0, -3.1f), new(0.16f, 4.5f, 0.16f));
        WallMap(s, new(0, 1.5f, -3.13f));
        s.Box(DarkOlive, new(-3.4f, 0, -2.6f), new(1.2f, 1.1f, 0.8f), Olive);
        s.Box(Olive, new(-3.4f, 1.1f, -2.6f), new(1.0f, 0.5f, 0.7f));
        Crates(s, new(3, 0, -2.7f), 3);
    }

    static void WallMap(Sculptor s, Vector3 foot)
    {
        s.Box(DarkPlank, foot + Vector3.Down * 0.05f, new(3.1f, 1.9f, 0.04f));
        s.Box(Color.Hex(0xD8CBA0), foot, new(2.9f, 1.8f, 0.06f));
        (Vector3 At, Vector3 Size, Color Colour)[] patches =
        [
            (new(-0.7f, 0.3f, 0.03f), new(1.0f, 0.7f, 0.02f), Color.Hex(0xA9B878)),
            (new(0.5f, 0.9f, 0.03f), new(1.1f, 0.6f, 0.02f), Color.Hex(0x9CB4C4)),
            (new(0.8f, 0.2f, 0.03f), new(0.7f, 0.5f, 0.02f), Color.Hex(0xC4B07A)),
        ];
        foreach (var (at, size, colour) in patches)
            s.Box(colour, foot + at, size);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.9f, 0.8f), (0.2f, 0.5f), (0.9f, 1.3f)])
            s.Box(Rust, foot + new Vector3(x, y, 0.05f), new(0.08f, 0.08f, 0.02f));
    }

    static void Table(Sculptor s)
    {
        var middle = new Vector3(0, 0, TableMiddle);
        foreach (int side in (int[])[-1, 1])
        foreach (int end in (int[])[-1, 1])
            s.Box(
                DarkPlank,
                middle + new Vector3(side * (TableWidth / 2 - 0.2f), 0, end * (TableDepth / 2 - 0.2f)),
                new(0.14f, Top - 0.06f, 0.14f)
            );
        s.Box(Plank, middle + Vector3.Up * (Top - 0.06f), new(TableWidth, 0.06f, TableDepth), Color.Hex(0x9A7A52));
        // A worn green baize where the bags lie.
        s.Box(Color.Hex(0x3E5A3A), middle + Vector3.Up * Top, new(TableWidth - 0.4f, 0.004f, TableDepth - 0.5f));
    }

    static void Clutter(Sculptor s)
    {
        float y = Top + 0.004f;
        // A field lamp at the back right and a mug and papers at the front.
        s.Column(Steel, (new(2.35f, y, -1.3f), 0.14f), (new(2.35f, y + 0.05f, -1.3f), 0.12f), 8, DarkConcrete);
        s.Column(Steel, (new(2.35f, y + 0.05f, -1.3f), 0.02f), (new(2.35f, y + 0.5f, -1.3f), 0.02f), 4);
        s.Cone(DarkOlive, new(2.35f, y + 0.42f, -1.3f), 0.2f, 0.22f, 8);
        s.Column(
            Color.Hex(0xE8DDB0),
            (new(-2.3f, y, 0.85f), 0.06f),
            (new(-2.3f, y + 0.1f, 0.85f), 0.06f),
            8,
            DarkPlank
        );
        s.Box(Color.Hex(0xEDE4C8), new(2.1f, y, 0.75f), new(0.42f, 0.01f, 0.3f));
        s.Box(Color.Hex(0xE0D6B8), new(2.16f, y + 0.01f, 0.7f), new(0.42f, 0.01f, 0.3f));
        s.Box(DarkConcrete, new(-2.2f, y, -1.25f), new(0.5f, 0.18f, 0.34f), Steel);
    }

    /// <summary>A folded card standing in front of a bag; the supply centre writes the price over it.</summary>
    static Mesh PriceCard(int order)
    {
        var s = new Sculptor(new Chance(10 + order));
        var card = Color.Hex(0xEFE6C6);
        var back = new Vector3(0, 0, -0.05f);
        s.Face(
            card,
            back,
            new(-0.2f, -0.07f, 0.05f),
            new(0.2f, -0.07f, 0.05f),
            new(0.2f, 0.07f, -0.02f),
            new(-0.2f, 0.07f, -0.02f)
        );
        s.Face(
            card.Shade(0.8f),
            new(0, 0, 0.05f),
            new(-0.2f, -0.07f, -0.1f),
            new(0.2f, -0.07f, -0.1f),
            new(0.2f, 0.07f, -0.02f),
            new(-0.2f, 0.07f, -0.02f)
        );
        return s.Finish("PriceCard" + order);
    }
}
