using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps.Scenery;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;
using ZRCommon.Roams;
using ZRCommon.Tracks;

namespace Content.DevTools;

/// <summary>
/// The developer's roam, opened with "--dev --scene RoamTest": a crate flown round a path, turned towards a post,
/// and bobbed by the roam's target move, which the battle's one roam leaves to its dolly.
/// </summary>
public sealed class RoamTestScene : Feature
{
    public const string Name = "RoamTest";

    /// <summary>Every node of the path stands this high, so that what lifts the crate off it is the bobbing.</summary>
    public const float PathHeight = 8;

    public const float RoamSeconds = 4;

    const int CanvasOrder = 150;
    const float CardWidth = 380;
    const float FieldSize = 1600;

    static readonly Vector3[] Path =
    [
        new(-40, PathHeight, -10),
        new(-15, PathHeight, 25),
        new(20, PathHeight, 30),
        new(40, PathHeight, 0),
        new(10, PathHeight, -25),
    ];

    static readonly Color Crate = Color.Hex(0x8A6A3E);
    static readonly Color Post = Color.Hex(0xB5452C);

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        TestScenes.FieldView(scene, new(0, 48, -75), new(34, 0, 0));
        TestScenes.Turf(scene, 21, FieldSize);

        var post = scene.AddChild("Focus");
        var sculptor = new Sculptor(new Chance(22));
        sculptor.Box(Post, default, new(2, 12, 2));
        post.AddMesh(sculptor.Finish("Post"), new Material(Shader.Lit) { Name = "Post" });

        var crate = scene.AddChild("Crate");
        var box = new Sculptor(new Chance(23));
        box.Box(Crate, new(0, -2, 0), new(4, 4, 4), top: Crate.Shade(1.15f));
        crate.AddMesh(box.Finish("Crate"), new Material(Shader.Lit) { Name = "Crate" });
        crate.Position = Path[0];

        var flight = scene.AddChild("Flight");
        var path = flight.AddComponent<TPath>();
        (path.nodes, path.type) = ([.. Path], InterpAlgorithm.InterpType.Cubic);
        var roam = flight.AddComponent<TargetRoam>();
        (roam.type, roam.m_focus, roam.m_target, roam.isEvent) = (TargetRoam.RoamType.FixedFocus, post, crate, true);
        (roam.targetPath, roam.targetTime, roam.targetTrackType) = (path, RoamSeconds, Track.TrackType.Linear);
        flight.AddComponent<TargetMoveEvent>().type = TargetMoveType.Vibration;
        flight.AddComponent<RoamEvent>();
        var order = scene.AddChild("Order").AddComponent<RoamOrder>();
        order.roamlist = [new() { targetRoam = roam, lasttime = RoamSeconds }];

        var root = scene.AddChild("Card");
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = CanvasOrder;
        var card = new Panel(root).Card().At(Alignment.UpperRight, -24, -24, width: CardWidth);
        card.Heading("DevTest_Roam_Title");
        card.Text("DevTest_Roam_Note");
        card.Secondary("DevTest_Roam_Fly").Sized(width: CardWidth / 2).OnClick.Bind(order.OnShow);
    }
}
