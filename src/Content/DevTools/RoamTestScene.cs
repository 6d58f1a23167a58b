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
/// The developer's roams, opened with "--dev --scene RoamTest": a crate flown round a path, turned towards a post,
/// and bobbed by the roam's target move, which the battle's one roam leaves to its dolly; and the same flight turned
/// towards a focus that travels a path of its own, along a row of stakes, which the battle's roam never does.
/// </summary>
public sealed class RoamTestScene : Feature
{
    public const string Name = "RoamTest";

    /// <summary>Every node of the path stands this high, so that what lifts the crate off it is the bobbing.</summary>
    public const float PathHeight = 8;

    public const float RoamSeconds = 4;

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

    /// <summary>The travelling focus runs along the stakes, from the first to the last, in the flight's time.</summary>
    public static readonly Vector3[] FocusPath = [new(-50, 2, 50), new(0, 2, 55), new(50, 2, 50)];

    static readonly Color Crate = Color.Hex(0x8A6A3E);
    static readonly Color Stake = Color.Hex(0xE0C068);
    static readonly Color Post = Color.Hex(0xB5452C);

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        TestScenes.FieldView(scene, new(30, 56, -52), new(40, 0, 0));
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

        var sweep = Sweep(scene, crate);

        var card = TestScenes.Card(scene, "Card", "DevTest_Roam_Title", "DevTest_Roam_Note", CardWidth);
        var buttons = card.Row(gap: Panel.Gap).Named("Buttons");
        buttons.Secondary("DevTest_Roam_Fly").Named("Fly").Sized(width: CardWidth / 2 - 24).OnClick.Bind(order.OnShow);
        buttons
            .Secondary("DevTest_Roam_Sweep")
            .Named("Sweep")
            .Sized(width: CardWidth / 2 - 24)
            .OnClick.Bind(sweep.OnShow);
    }

    /// <summary>The same flight of the crate, turned towards a focus that runs along the stakes as it goes.</summary>
    static RoamOrder Sweep(SceneObject scene, SceneObject crate)
    {
        var stakes = scene.AddChild("Stakes");
        foreach (var (index, at) in FocusPath.Index())
        {
            var stake = new Sculptor(new Chance(30 + index));
            stake.Box(Stake, default, new(2, 8, 2));
            var post = stakes.AddChild($"Stake {index}");
            post.Position = at with { Y = 0 };
            post.AddMesh(stake.Finish("Stake"), new Material(Shader.Lit) { Name = "Stake" });
        }

        var flight = scene.AddChild("Sweeping flight");
        var path = flight.AddComponent<TPath>();
        (path.nodes, path.type) = ([.. Path], InterpAlgorithm.InterpType.Cubic);
        var focus = flight.AddChild("Focus path").AddComponent<TPath>();
        (focus.nodes, focus.type) = ([.. FocusPath], InterpAlgorithm.InterpType.Linear);
        var roam = flight.AddComponent<TargetRoam>();
        (roam.type, roam.m_target) = (TargetRoam.RoamType.DefinedFocus, crate);
        (roam.targetPath, roam.targetTime, roam.targetTrackType) = (path, RoamSeconds, Track.TrackType.Linear);
        (roam.focusPath, roam.focusTime, roam.focusTrackType) = (focus, RoamSeconds, Track.TrackType.Linear);
        var order = scene.AddChild("Sweep order").AddComponent<RoamOrder>();
        order.roamlist = [new() { targetRoam = roam, lasttime = RoamSeconds }];
        return order;
    }
}
