using Client.Battle;
using Client.DevTools.TestScenes;
using Client.Home.Scene;
using Client.Hud.Marks;
using Client.Overlays;
using Content.Home;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps.Scenery;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;
using ZRGame.Flow;

namespace Content.DevTools;

/// <summary>The developer's test scenes, each opened with "--dev --scene NAME".</summary>
public sealed class TestScenes : Feature
{
    public const string SceneTestName = nameof(SceneTest);
    public const string SceneTest2Name = nameof(SceneTest2);
    public const string StartTestName = nameof(StartTest);
    public const string LineTestName = nameof(LineTest);
    public const string GetFieldTestName = nameof(GetFieldTest);
    public const string ArrowTestName = "ArrowTest";
    public const string BattleTestName = nameof(BattleTest);
    public const string MapRootTestName = "MapRootTest";

    /// <summary>Over the scene's own canvases.</summary>
    const int CanvasOrder = 150;
    const float CardWidth = 420;
    const float ButtonWidth = 300;
    const float FieldSize = 400;
    const float ArrowLift = 0.1f;

    static readonly Color Crate = Color.Hex(0x8A6A3E);
    static readonly Color TurfColour = Color.Hex(0x8FA35A);

    public override void AddAssets(ContentAssets assets)
    {
        LoadingTest(assets.AddScene(SceneTestName));
        Loaded(assets.AddScene(SceneTest.FirstScene));
        FrameworkTest(assets.AddScene(SceneTest2Name));
        DragTest(assets.AddScene(StartTestName));
        LineDrawing(assets.AddScene(LineTestName));
        FieldListing(assets.AddScene(GetFieldTestName));
        ArrowDrawing(assets.AddScene(ArrowTestName));
        BattleShortcut(assets.AddScene(BattleTestName));
        MapRoot(assets.AddScene(MapRootTestName));
    }

    static void LoadingTest(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        new Panel(Canvas(scene, "Backdrop", CanvasOrder - 1)).Backdrop();
        var kept = Canvas(scene, "SceneTestPanel", CanvasOrder);
        var test = scene.AddChild(nameof(SceneTest)).AddComponent<SceneTest>();
        test.dontDes = [kept];
        var card = new Panel(kept).Card().At(Alignment.UpperLeft, 24, -24, width: CardWidth);
        card.Heading("DevTest_SceneTest_Title");
        card.Text("DevTest_SceneTest_Note");
        card.Secondary("DevTest_SceneTest_Load0").Sized(width: ButtonWidth).OnClick.Bind(test.OnBtn0);
        card.Secondary("DevTest_SceneTest_Load1").Sized(width: ButtonWidth).OnClick.Bind(test.OnBtn1);
        card.Secondary("DevTest_SceneTest_Load2").Sized(width: ButtonWidth).OnClick.Bind(test.OnBtn2);
    }

    /// <summary>The scene that the first button loads.</summary>
    static void Loaded(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        var screen = new Panel(Canvas(scene, "Screen", CanvasOrder - 1));
        screen.Backdrop();
        var card = screen.Card().At(Alignment.LowerRight, -24, 24, width: CardWidth);
        card.Heading("DevTest_Loaded_Title");
        card.Text("DevTest_Loaded_Note");
    }

    static void FrameworkTest(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        Daylight(scene);
        var eye = Eye(scene, ZRSceneHome3.MainCameraName);
        eye.AddComponent<Camera>().CullingMask = ~(1 << Layers.UI);
        HomeGround.Build(scene.AddChild("Ground"), 1);
        scene.AddChild(nameof(SceneTest2)).AddComponent<SceneTest2>();
        Caption(scene, "DevTest_SceneTest2_Title", "DevTest_SceneTest2_Note");
    }

    static void DragTest(SceneObject scene)
    {
        FieldView(scene, new(0, 26, -36), new(36, 0, 0)).AddComponent<ColliderRaycaster>();
        Turf(scene, 2, FieldSize);

        var crate = scene.AddChild(nameof(StartTest));
        crate.LocalPosition = new(0, 3, 0);
        var sculptor = new Sculptor(new Chance(3));
        sculptor.Box(Crate, new(0, -3, 0), new(6, 6, 6), top: Crate.Shade(1.15f));
        crate.AddMesh(sculptor.Finish(nameof(StartTest)), new Material(Shader.Lit) { Name = "Crate" });
        crate.AddComponent<BoxCollider>().Size = new(6, 6, 6);
        crate.AddComponent<StartTest>().speed = 1;
        Caption(scene, "DevTest_StartTest_Title", "DevTest_StartTest_Note");
    }

    /// <summary>A field seen from above, on which the held pointer draws one green path line.</summary>
    static void LineDrawing(SceneObject scene)
    {
        FieldView(scene, new(0, 60, -40), new(56, 0, 0));
        Turf(scene, 4, FieldSize);
        scene.AddChild("Trails").AddComponent<TrailManager3>().m_lineObj = Overlays.Ribbons.PathLine();
        scene.AddChild(nameof(LineTest)).AddComponent<LineTest>();
        Caption(scene, "DevTest_LineTest_Title", "DevTest_LineTest_Note");
    }

    /// <summary>A field seen from above, on which the held pointer draws an arrow on the ground plane.</summary>
    static void ArrowDrawing(SceneObject scene)
    {
        FieldView(scene, new(0, 80, -50), new(58, 0, 0));
        // Just under the plane that the arrow is drawn on, so that the two never fight for a pixel.
        Turf(scene, 5, FieldSize, sunk: ArrowLift);
        var arrow = scene.AddChild("Arrow").AddComponent<MeshRenderer>();
        arrow.SharedMaterial = Overlays.OverlayLooks.Arrow;
        scene.AddChild(nameof(ArrowDrawerTest)).AddComponent<ArrowDrawerTest>().m_arrowMF = arrow;
        Caption(scene, "DevTest_ArrowTest_Title", "DevTest_ArrowTest_Note");
    }

    /// <summary>A battle that is won as soon as it starts, for the level that the map chose last.</summary>
    static void BattleShortcut(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        new Panel(Canvas(scene, "Backdrop", CanvasOrder - 1)).Backdrop();
        scene.AddChild(nameof(BattleTest)).AddComponent<BattleTest>();
        Caption(scene, "DevTest_BattleTest_Title", "DevTest_BattleTest_Note");
    }

    /// <summary>
    /// The root of the first world map's scene on a field of its own, where the map's window that it opens lies over
    /// nothing else of that map.
    /// </summary>
    static void MapRoot(SceneObject scene)
    {
        FieldView(scene, new(0, 60, -60), new(45, 0, 0));
        Turf(scene, 6, FieldSize);
        scene.AddChild(nameof(SceneMap)).AddComponent<SceneMap>();
        Caption(scene, "DevTest_MapRoot_Title", "DevTest_MapRoot_Note");
    }

    /// <summary>The field listing of the sample pair, which goes to the log as the scene starts.</summary>
    static void FieldListing(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        new Panel(Canvas(scene, "Backdrop", CanvasOrder - 1)).Backdrop();
        scene.AddChild(nameof(GetFieldTest)).AddComponent<GetFieldTest>();
        Caption(scene, "DevTest_GetFieldTest_Title", "DevTest_GetFieldTest_Note");
    }

    static SceneObject Canvas(SceneObject scene, string name, int order)
    {
        var root = scene.AddChild(name);
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = order;
        return root;
    }

    static void Caption(SceneObject scene, string title, string note) => Card(scene, "Caption", title, note, CardWidth);

    /// <summary>
    /// A developer scene's card at the upper right, over the scene's own canvases, with its heading and its note; what
    /// the scene adds to it follows them.
    /// </summary>
    internal static Panel Card(SceneObject scene, string name, string title, string note, float width)
    {
        var card = new Panel(Canvas(scene, name, CanvasOrder)).Card().At(Alignment.UpperRight, -24, -24, width: width);
        card.Heading(title);
        card.Text(note);
        return card;
    }

    /// <summary>
    /// A developer's field in daylight: the scene's canvases, the sun and sky, and the main camera where it is put,
    /// which draws all but the interface.
    /// </summary>
    internal static SceneObject FieldView(SceneObject scene, Vector3 eyePosition, Vector3 eyeAngles)
    {
        SceneCanvases.AddTo(scene);
        Daylight(scene);
        var eye = Eye(scene, ScenePartNames.MainCamera);
        eye.LocalPosition = eyePosition;
        eye.LocalEulerAngles = eyeAngles;
        eye.AddComponent<Camera>().CullingMask = ~(1 << Layers.UI);
        return eye;
    }

    /// <summary>A square of turf, its top <paramref name="sunk"/> below the ground plane.</summary>
    internal static void Turf(SceneObject scene, int seed, float size, float sunk = 0)
    {
        var field = new Sculptor(new Chance(seed));
        field.Box(TurfColour, new(0, -1 - sunk, 0), new(size, 1, size));
        scene.AddChild("Ground").AddMesh(field.Finish("Ground"), new Material(Shader.Lit) { Name = "Turf" });
    }

    internal static SceneObject Eye(SceneObject scene, string name)
    {
        var eye = scene.AddChild(name);
        eye.Tag = Camera.MainTag;
        return eye;
    }

    internal static void Daylight(SceneObject scene)
    {
        var climate = Climate.Groups['A'];
        var sun = scene.AddChild(ScenePartNames.Sun);
        sun.LocalEulerAngles = climate.SunAngles.AtDepth();
        sun.AddComponent<Light>().Color = climate.Sun;
        var sky = scene.AddChild("Sky").AddComponent<ZRGame.Maps.MapLight>();
        (sky.color, sky.skyBox) = (climate.Ambient, new Material(Shader.Sky) { Color = climate.Sky });
    }
}
