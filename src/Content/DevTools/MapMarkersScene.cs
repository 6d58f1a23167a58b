/*
 * Builds a test field of map markers with buttons to try them. Build sets up the view and the
 * ground, then the four places, then the manager that lifts the name tags, and last the survey and
 * its card. Marker makes the named objects with their tags, and Place hangs a model under one of
 * them. Town and headquarters each carry a whole and a damaged model, of which the whole one shows
 * at first. The survey holds the tag manager and the card's readout, and its methods answer the
 * buttons.
 */
using Client.DevTools.TestScenes;
using Client.UI.Anchors;
using Client.UI.Dialogs;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Maps.Scenery;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;
using ZRGame.Maps;
using ZRGame.Maps.Markers;

namespace Content.DevTools;

/// <summary>
/// The markers that a map's author puts on a field, opened with "--dev --scene MapMarkers": a town and a headquarters
/// with their whole and damaged models, a plain named place, and an obstacle with its author's note, each named over
/// its place by a tag that the interface lifts out of the world.
/// </summary>
public sealed class MapMarkersScene : Feature
{
    public const string Name = "MapMarkers";

    /// <summary>
    /// Each name goes both to the scene object and to its marker's Name, so a lookup by either uses
    /// the same constant.
    /// </summary>
    public const string TownName = "Hollin";
    public const string HeadquartersName = "Forward command";
    public const string CrossroadsName = "Crossroads";

    /// <summary>The headquarters is authored larger; its marker sets itself back to its own size as it starts.</summary>
    public const float AuthoredHeadquartersScale = 1.6f;

    public static readonly Vector3 TownAt = new(-36, 0, 14);
    public static readonly Vector3 HeadquartersAt = new(8, 0, 18);
    public static readonly Vector3 CrossroadsAt = new(-14, 0, -14);
    static readonly Vector3 CragAt = new(34, 0, 52);

    const float CardWidth = 400;
    const float ButtonWidth = 176;
    const float FieldSize = 1200;
    const float TagWidth = 320,
        TagHeight = 36;

    static readonly Color Wall = Color.Hex(0x8C8A78);
    static readonly Color Roof = Color.Hex(0x5E6B4A);
    static readonly Color Flag = Color.Hex(0xB5452C);
    static readonly Color Road = Color.Hex(0xA89472);

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        var eye = TestScenes.FieldView(scene, new(22, 52, -66), new(36, 0, 0));
        TestScenes.Turf(scene, 31, FieldSize);
        // One kit and one material serve the scenery, so a change to the material shows on the
        // buildings, the tracks and the crag alike.
        var kit = new PropKit(Climate.Groups['A']);
        var look = new Material(Shader.Lit) { Name = "Scenery" };

        Town(scene, kit, look);
        Headquarters(scene, kit, look);
        Crossroads(scene, look);
        Crag(scene, kit, look);

        // The main canvas and the map camera are looked up, not made, here, so both must be in the
        // scene by now.
        var lifts = new Panel(scene.FindDeep(CanvasNames.Main)!).Group("Lifted names").With<Attach2DManager>();
        // The manager needs two cameras: the one that looks at the field and the one that belongs
        // to the interface.
        lifts.mainCamera = eye.RequireComponent<Camera>();
        lifts.uiCamera = scene.FindDeep(BackdropBlur.MapCamera)!.RequireComponent<Camera>();
        // Added once the markers and the tag manager exist. Its lifts are set before Card binds
        // the buttons to it.
        var survey = scene.AddChild(nameof(MapMarkerSurvey)).AddComponent<MapMarkerSurvey>();
        survey.lifts = lifts;
        Card(scene, survey);
    }

    static void Town(SceneObject scene, PropKit kit, Material look)
    {
        var town = Marker<MapObjectCity>(scene, TownName, TownAt);
        town.CityRadius = 26;
        town.UnitPositions = [new(-8, -12), new(0, -14), new(8, -12)];
        var whole = town.SceneObject.AddChild("Whole");
        Place(whole, kit.Houses[0], look, new(-8, 0, 4), 20);
        Place(whole, kit.Houses[1], look, new(7, 0, 6), -15);
        Place(whole, kit.Houses[2], look, new(-2, 0, -6), 70);
        Place(whole, kit.Church, look, new(10, 0, -8), 0);
        // Each wreck stands on the spot of a whole building: the ruin at (-8, 0, 4) replaces the
        // first house, the burnt trunk the third, and the last ruin the church. Move them in
        // pairs.
        var damaged = town.SceneObject.AddChild("Damaged");
        Place(damaged, kit.Ruin, look, new(-8, 0, 4), 20);
        Place(damaged, kit.Ruin, look, new(7, 0, 6), 160);
        Place(damaged, kit.BurntTrunk, look, new(-2, 0, -6), 0);
        Place(damaged, kit.Ruin, look, new(10, 0, -8), 90);
        // Both models fill the same ground, so one must be off; the town starts whole.
        damaged.SetActive(false);
        (town.CityNormal, town.CityDamage) = (whole, damaged);
    }

    static void Headquarters(SceneObject scene, PropKit kit, Material look)
    {
        var post = Marker<MapObjectHeadquarters>(scene, HeadquartersName, HeadquartersAt);
        // The scale reaches the children too, tag included: at 1.6 the block, 14 wide, measures
        // 22.4 until the scale is set back.
        post.SceneObject.LocalScale = new(AuthoredHeadquartersScale);
        post.HeadquartersRadius = 22;
        var whole = post.SceneObject.AddChild("Whole");
        var block = new Sculptor(new Chance(32));
        block.Box(Wall, default, new(14, 5, 10), top: Wall.Shade(1.1f));
        // The roof starts at y 5, which is the height of the walls; change the two together.
        block.Roof(Roof, Wall, new(0, 5, 0), new(14, 3, 10));
        block.Column(Color.Hex(0x4A4038), (new(9, 0, 0), 0.25f), (new(9, 12, 0), 0.2f), 5);
        // The flag sits 1.6 out from the pole at x 9, just over half its own width of 3, so the
        // cloth begins beside the pole.
        block.Box(Flag, new(10.6f, 9.5f, 0), new(3, 2, 0.2f));
        whole.AddMesh(block.Finish("Headquarters"), look);
        var damaged = post.SceneObject.AddChild("Damaged");
        Place(damaged, kit.Ruin, look, new(-3, 0, 0), 0);
        Place(damaged, kit.Ruin, look, new(4, 0, 1), 180);
        // The trunk stands where the flagpole was, at x 9.
        Place(damaged, kit.BurntTrunk, look, new(9, 0, 0), 0);
        damaged.SetActive(false);
        (post.HeadquartersNormal, post.HeadquartersDamage) = (whole, damaged);
    }

    /// <summary>A plain named place, where two tracks cross.</summary>
    static void Crossroads(SceneObject scene, Material look)
    {
        // A bare MapObject: it has a name and a tag, but no radius and no damaged model to switch
        // to.
        var place = Marker<MapObject>(scene, CrossroadsName, CrossroadsAt);
        var tracks = new Sculptor(new Chance(33));
        tracks.Box(Road, new(0, 0.02f, 0), new(40, 0.05f, 4));
        tracks.Box(Road, new(0, 0.02f, 0), new(4, 0.05f, 40));
        place.SceneObject.AddChild("Tracks").AddMesh(tracks.Finish("Crossroads"), look);
    }

    /// <summary>A crag whose author noted that its obstacle is meant to be seen.</summary>
    static void Crag(SceneObject scene, PropKit kit, Material look)
    {
        // Made without Marker, so the crag has no MapObject and no name tag, only its mesh and the
        // obstacle setting.
        var crag = scene.AddChild("Crag");
        crag.Position = CragAt;
        crag.LocalScale = new(1.6f);
        crag.AddMesh(kit.Crags[0], look);
        crag.AddComponent<MapGroundObstacleConf>().HideObstacle = false;
    }

    /// <summary>
    /// Makes the object, its marker and a tag child on the interface layer, under the name that the
    /// survey defines. The caller adds the models and the settings of its own marker type.
    /// </summary>
    static T Marker<T>(SceneObject scene, string name, Vector3 at)
        where T : MapObject, new()
    {
        var item = scene.AddChild(name);
        item.Position = at;
        var marker = item.AddComponent<T>();
        marker.Name = name;
        var tag = item.AddChild(MapMarkerSurvey.TagName);
        tag.Layer = Layers.UI;
        var plate = new Panel(tag);
        plate.Rect.Place(Alignment.MiddleCenter, Vector2.Zero, new(TagWidth, TagHeight));
        // The plate is left blank here; the name to show is in marker.Name.
        plate.Text("", TextLook.OverField).Centered().OneLine();
        return marker;
    }

    /// <summary>
    /// Position and turn are relative to the parent, the turn in degrees about the upright axis.
    /// The child is named after its mesh, so the town's three ruins share one name and can't be
    /// told apart by it.
    /// </summary>
    static void Place(SceneObject parent, Mesh mesh, Material look, Vector3 at, float turn)
    {
        var item = parent.AddChild(mesh.Name);
        (item.LocalPosition, item.LocalEulerAngles) = (at, new(0, turn, 0));
        item.AddMesh(mesh, look);
    }

    static void Card(SceneObject scene, MapMarkerSurvey survey)
    {
        var card = TestScenes.Card(scene, "Card", "DevTest_Markers_Title", "DevTest_Markers_Note", CardWidth);
        var grid = card.Grid(ButtonWidth, Panel.ControlHeight);
        grid.Secondary("DevTest_Markers_Damage").OnClick.Bind(survey.ToggleDamage);
        grid.Secondary("DevTest_Markers_Turn").OnClick.Bind(survey.TurnView);
        // The survey gets its readout only here, so it has no label to write to before Card has
        // run.
        survey.readout = card.Label(look: TextLook.Note);
    }
}
