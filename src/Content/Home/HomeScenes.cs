/*
 * Assembles the home base from HomeLayout's positions and the models of HomeModels and HomeProps.
 * AddAssets registers the building models and props, builds one ground scene per tier, then the
 * home and preview scenes and the small UI templates. A ground scene holds light, cameras,
 * terrain, named anchors, slot areas and the patrol path. The base finds these objects by name, so
 * the names come from HomeLayout and from constants of the classes that look them up. Check opens
 * each finished ground and confirms that the required names are there.
 */
using Client;
using Client.Home.Buildings;
using Client.Home.Inputs;
using Client.Home.Preview;
using Client.Home.Scene;
using Client.UI.Dialogs;
using Client.UI.Widgets;
using Content.Army;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps.Scenery;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon.Tracks;
using ZRGame.Assets;
using ZRGame.Flow;
using ZRGame.Maps;
using static Client.UI.Adapters.ZREnum;
using static Content.Home.HomeKit;

namespace Content.Home;

/// <summary>The home base: its ground at each look, its anchors and slots, its buildings and scenery, and the scene "Home".</summary>
public sealed class HomeScenes : Feature
{
    /// <summary>The ground under each kind of closed slot's lock, under the name by which the base finds the lock.</summary>
    static readonly (int Slot, Vector2 Pad)[] LockPads =
    [
        (BaseSlotType.Army, HomeLayout.LandPad),
        (BaseSlotType.Air, HomeLayout.AirPad),
        (BaseSlotType.Defence, new(10, 10)),
    ];

    /// <summary>
    /// Haze begins at 260 and is complete at 900, short of the main camera's far clip at 1200, so
    /// distant ground fades out before it would be cut off.
    /// </summary>
    const float HazeStart = 260;
    const float HazeEnd = 900;

    /// <summary>Behind every window, so that the base's buildings and the windows are hit first.</summary>
    const int TouchOrder = -100;

    /// <summary>
    /// Models are handed over as functions that build them, while the scenes and UI templates are
    /// filled in here at once.
    /// </summary>
    public override void AddAssets(ContentAssets assets)
    {
        Buildings(assets.Bundle(BundleNames.Building));
        // Levels of the same tier add their props to the same bundle. The foreach variable is new
        // on each pass, so each lambda keeps its own level.
        foreach (int level in Roster.Levels)
            assets
                .Bundle(HomeLayout.ExtraBundle(HomeLayout.TierOf(level)))
                .Add(HomeLayout.Props(level), () => HomeProps.AtLevel(level));
        // Tiers count from 1. Each file gets a scene of the same name, GroundScene, so only the
        // file tells the looks apart.
        for (int tier = 1; tier <= HomeLayout.Tiers; tier++)
            Ground(
                assets.SceneFile(HomeLayout.GroundFile(tier)).Add(new SceneAsset(HomeLayout.GroundScene)).Root,
                tier
            );
        HomeScene(assets.AddScene(SceneKeys.Home));
        PreviewScene(assets.AddScene(SceneKeys.HomePreview));
        TouchSurface(assets.Resources.AddTemplate(Const.TempTemplatePath + ZRSceneHome3.TouchInputResource));
        InfoItem(assets.Resources.AddTemplate(ZRBuilding3.InfoItemResource));
        UpgradeTime(assets.Resources.AddTemplate(ZRBuilding3Command.UpgradeTimeResource));
        CoolingTime(assets.Resources.AddTemplate(ZRBuilding3Factory.CoolingTimeResource));
    }

    /// <summary>The base finds its buildings, slots and defences by these names, and wires each one's single template.</summary>
    public override void Check(ContentCheck check)
    {
        // Runs over the configuration rows as well as the fixed names, so a row that points to an
        // anchor missing from the ground is reported.
        var conf = check.Conf;
        // Anchors that must hold exactly one tap template. The slot names come from the same
        // function that Anchors uses to create them.
        string[] named =
        [
            HomeLayout.Command,
            HomeLayout.Card,
            .. conf.BuildingUI2.GetItems().SelectMany(row => row.ModelAnchor),
            .. Enumerable
                .Range(0, HomeLayout.LandSlots)
                .Select(slot => ZRSceneHome3.SlotAnchorName(BaseSlotType.Army, slot)!),
            .. Enumerable
                .Range(0, HomeLayout.AirSlots)
                .Select(slot => ZRSceneHome3.SlotAnchorName(BaseSlotType.Air, slot)!),
            .. Enumerable
                .Range(0, HomeLayout.DefenceSlots)
                .Select(slot => ZRSceneHome3.SlotAnchorName(BaseSlotType.Defence, slot)!),
        ];
        // Anchors that only have to exist: places for labels, the upgrade mark and cameras.
        string[] anchors =
        [
            HomeLayout.CommandLabel,
            HomeLayout.CommandUpgrade,
            HomeLayout.CardLabel,
            HomeLayout.CardCamera,
            .. conf.BuildingInfoCommand.GetItems().Select(row => row.CameraAnchor),
            .. conf.BuildingUI2.GetItems().SelectMany(row => (string[])[row.NameAnchor, row.CameraAnchor]),
        ];
        for (int tier = 1; tier <= HomeLayout.Tiers; tier++)
        {
            // The scene's bundle is named after the ground file plus the scene extension. First
            // throws if no bundle has that name, so a missing ground stops the check instead of
            // adding a message.
            string where = HomeLayout.GroundFile(tier);
            var scene = check
                .Bundles.First(bundle => bundle.Name == where + ContentAssets.SceneExtension)
                .Get<SceneAsset>(HomeLayout.GroundScene);
            var box = scene.Root.Find(ZRSceneHome3.AnchorRootName);
            check.That(box is not null, where, $"no {ZRSceneHome3.AnchorRootName}");
            // The later tests need this box, so the tier is left after the one message and the
            // next tier is tried.
            if (box is null)
                continue;
            var nodes = box.DescendantsAndSelf();
            foreach (string name in named)
            {
                // A missing anchor counts as 0 templates and fails the same test as an anchor with
                // two. The count takes in the anchor itself and all objects below it whose names
                // contain the mark, so no other child's name may contain it.
                var anchor = nodes.Find(node => node.Name == name);
                int templates =
                    anchor?.DescendantsAndSelf().Count(node => node.Name.Contains(ZRSceneHome3.UITemplateMark)) ?? 0;
                check.That(templates == 1, where, $"{name} has {templates} templates, not one");
            }
            foreach (string name in anchors)
                check.That(nodes.Exists(node => node.Name == name), where, $"no anchor {name}");
            // One slot area is needed under each of the two roots; SlotAreas creates it.
            foreach (string root in (string[])[ZRSceneHome3.TankAnchorRootName, ZRSceneHome3.PlaneAnchorRootName])
                check.That(
                    scene.Root.Find($"{root}/{HomeLayout.SlotArea}") is not null,
                    where,
                    $"no slot area in {root}"
                );
        }
    }

    static void Buildings(BundleContent bundle)
    {
        foreach (int level in Roster.Levels)
            bundle.Add(HomeLayout.HeadquartersModel(level), () => HomeModels.Headquarters(level));
        bundle.Add(HomeLayout.Scaffold, HomeModels.Scaffold);
        bundle.Add(HomeLayout.ArmoryModel, HomeModels.Armory);
        bundle.Add(HomeLayout.CardModel, HomeModels.SupplyDepot);
        for (int factory = 0; factory < HomeLayout.Factories; factory++)
        {
            // A for loop has one variable for all its passes, so a lambda that captured factory
            // would see its final value. The copy gives each lambda its own index.
            int which = factory;
            bundle.Add(HomeLayout.FactoryModel(which), () => HomeModels.Factory(which));
        }
        foreach (var (slot, pad) in LockPads)
        {
            // The lock is registered under the name that the base's own table gives for this kind
            // of slot, and the model takes the same name. The pad sizes in LockPads have to match
            // the pads laid in Anchors, or the barrier would not fit its ground.
            string name = ZRSceneHome3.slotItemTemplateIndex[slot];
            bundle.Add(name, () => HomeModels.Lock(name, pad));
        }
        (int Type, Color Colour)[] plates =
        [
            (1, Color.Hex(0x9BE26A)),
            (2, Color.Hex(0x7CC6F0)),
            (3, Color.Hex(0xF0C04A)),
            (4, Color.Hex(0xF4D770)),
        ];
        // The type picks the name and the colour here, and the size inside HomeProps.Plate, where
        // 4 is the large one.
        foreach (var (type, colour) in plates)
            bundle.Add(HomeLayout.GroundPlate(type), () => HomeProps.Plate(type, colour));
        bundle.Add(HomeLayout.UpgradeFlare, HomeProps.Flare);
    }

    /// <summary>
    /// Fills one ground scene. The tier reaches only HomeGround.Build, so light, cameras, anchors
    /// and paths are the same in each look and a building keeps its place when the look changes.
    /// </summary>
    static void Ground(SceneObject root, int tier)
    {
        // DefenceSpot takes its earth colour from the same climate group; change both together to
        // keep the pads in tone with the ground.
        var climate = Climate.Groups['A'];
        var sun = root.AddChild(ScenePartNames.Sun);
        sun.LocalEulerAngles = climate.SunAngles.AtDepth();
        sun.AddComponent<Light>().Color = climate.Sun;
        var sky = root.AddChild("Sky").AddComponent<MapLight>();
        (sky.color, sky.skyBox) = (climate.Ambient, new Material(Shader.Sky) { Color = climate.Sky });
        (sky.fog, sky.fogColor, sky.start, sky.end) = (true, climate.Haze, HazeStart, HazeEnd);

        Cameras(root);
        HomeGround.Build(root.AddChild("Ground"), tier);
        Anchors(root.AddChild(ZRSceneHome3.AnchorRootName));
        // Only land slots hold squads, so only this root gets places for soldiers.
        SlotAreas(root.AddChild(ZRSceneHome3.TankAnchorRootName), HomeLayout.LandPad, squad: true);
        SlotAreas(root.AddChild(ZRSceneHome3.PlaneAnchorRootName), HomeLayout.AirPad, squad: false);
        Paths(root.AddChild(ZRSceneHome3.PathsName));
    }

    static void Cameras(SceneObject root)
    {
        // The main view. The tag marks it as the main camera.
        var eye = root.AddChild(ZRSceneHome3.MainCameraName);
        eye.Tag = Camera.MainTag;
        var camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (45, 2, 1200);
        // The base is laid out for a wide window: a squarer one would hide its sides under the menus.
        camera.LeastAspect = (float)Engine.Hosting.Screen.DesignWidth / Engine.Hosting.Screen.DesignHeight;
        // Added switched off, so the view is sharp until other code enables the blur.
        eye.AddComponent<CameraBlur>().Enabled = false;

        // A second camera over the main one. It clears only depth, so the picture beneath stays
        // and its objects are drawn on top of it.
        var outstanding = root.AddChild(ZRSceneHome3.OutStandingCameraName).AddComponent<Camera>();
        (outstanding.FieldOfView, outstanding.Depth, outstanding.ClearMode) = (45, 1, ClearMode.Depth);
        // The same least aspect and field of view as the main camera keep the two pictures in line
        // in a narrow window.
        outstanding.LeastAspect = camera.LeastAspect;
        // A mask with a single bit set, so this camera draws nothing but the OutStanding layer.
        outstanding.CullingMask = 1 << ZRCommon.ZRGameLayer.OutStanding;
    }

    /// <summary>
    /// Labels and cameras of buildings are siblings of their anchors, so their positions include
    /// the building's place. Those of a defence are children of its anchor and use offsets only.
    /// </summary>
    static void Anchors(SceneObject box)
    {
        Building(
            box,
            HomeLayout.Command,
            HomeLayout.CommandAt,
            new(30, 22),
            HomeLayout.CommandLabel,
            HomeLayout.CommandLabelHeight,
            HomeLayout.CommandCamera
        );
        // The yard is 22 deep, so its front edge lies 11 ahead of the anchor and this mark stands
        // 3 beyond it.
        box.AddChild(HomeLayout.CommandUpgrade).LocalPosition = HomeLayout.CommandAt + new Vector3(0, 0, 14);
        Building(
            box,
            HomeLayout.Armory,
            HomeLayout.ArmoryAt,
            new(24, 18),
            HomeLayout.ArmoryLabel,
            HomeLayout.BuildingLabelHeight,
            HomeLayout.ArmoryCamera
        );
        Building(
            box,
            HomeLayout.Card,
            HomeLayout.CardAt,
            new(24, 18),
            HomeLayout.CardLabel,
            HomeLayout.BuildingLabelHeight,
            HomeLayout.CardCamera
        );

        // Sheds stand 14 apart along z. With a model 8 deep, that leaves 6 between neighbours.
        // These anchors get a position only, without a yard or tap template.
        for (int factory = 0; factory < HomeLayout.Factories; factory++)
            box.AddChild(HomeLayout.FactoryAnchor(factory)).LocalPosition =
                HomeLayout.FactoryAt + new Vector3(0, 0, factory * 14);
        // The sheds share one label and one camera, both set to the place of the shed with index
        // 1.
        box.AddChild(HomeLayout.FactoryLabel).LocalPosition = HomeLayout.FactoryAt + new Vector3(0, 12, 14);
        Look(box.AddChild(HomeLayout.FactoryCamera), HomeLayout.FactoryAt + new Vector3(0, 0, 14));

        for (int slot = 0; slot < HomeLayout.LandSlots; slot++)
            Slot(
                box,
                ZRSceneHome3.SlotAnchorName(BaseSlotType.Army, slot)!,
                HomeLayout.LandSlot(slot),
                Quaternion.Identity,
                HomeLayout.LandPad
            );
        // Air slots are turned a quarter about the vertical axis. The pad is a child of the anchor
        // and turns with it, so AirPad is given in the slot's own axes.
        for (int slot = 0; slot < HomeLayout.AirSlots; slot++)
            Slot(
                box,
                ZRSceneHome3.SlotAnchorName(BaseSlotType.Air, slot)!,
                HomeLayout.AirSlot(slot),
                Rotation.Euler(0, -90, 0),
                HomeLayout.AirPad
            );
        // Spots count from 1 in the HomeLayout names, but from 0 in the position list and in
        // SlotAnchorName, hence the - 1 here and in DefenceSpot. The list needs at least
        // DefenceSlots entries, or this throws.
        for (int spot = 1; spot <= HomeLayout.DefenceSlots; spot++)
            DefenceSpot(box, spot, HomeLayout.DefenceSpots[spot - 1]);
    }

    /// <summary>
    /// Adds three things to the box: the anchor with its yard, the label at the given height above
    /// it, and a camera that looks at it.
    /// </summary>
    static void Building(
        SceneObject box,
        string name,
        Vector3 at,
        Vector2 yard,
        string label,
        float height,
        string cameraAnchor
    )
    {
        var anchor = box.AddChild(name);
        anchor.LocalPosition = at;
        Template(anchor, yard, Concrete.Shade(0.92f), Paint.Shade(0.9f));
        box.AddChild(label).LocalPosition = at + Vector3.Up * height;
        Look(box.AddChild(cameraAnchor), at);
    }

    /// <summary>A close view from the front and above.</summary>
    static void Look(SceneObject camera, Vector3 target)
    {
        camera.LocalPosition = target + new Vector3(0, 26, 34);
        // Reads the position set just above, so the order matters. The view runs from (0, 26, 34)
        // to a point 4 above the target, a direction of (0, -22, -34), which is about 33 degrees
        // downwards.
        camera.LocalRotation = Rotation.Look(target + Vector3.Up * 4 - camera.LocalPosition);
    }

    /// <summary>
    /// The template hangs under the anchor, so it takes on the slot's place and facing.
    /// </summary>
    static void Slot(SceneObject box, string name, Vector3 at, Quaternion facing, Vector2 pad)
    {
        var anchor = box.AddChild(name);
        (anchor.LocalPosition, anchor.LocalRotation) = (at, facing);
        Template(anchor, pad, DarkConcrete, Paint);
    }

    static void DefenceSpot(SceneObject box, int spot, Vector3 at)
    {
        var anchor = box.AddChild(ZRSceneHome3.SlotAnchorName(BaseSlotType.Defence, spot - 1)!);
        anchor.LocalPosition = at;
        // The 10 by 10 pad is the size that LockPads gives for defence slots; keep the two equal.
        Template(anchor, new(10, 10), Climate.Groups['A'].Earth.Shade(0.85f), Sand);
        // The near and far models have no offset, so both stand at the middle of the pad.
        anchor.AddChild(HomeLayout.DefenceModel(spot));
        anchor.AddChild(HomeLayout.DefenceFar(spot));
        anchor.AddChild(HomeLayout.DefenceLabel(spot)).LocalPosition = Vector3.Up * 8;
        anchor.AddChild(HomeLayout.DefenceUpgrade(spot)).LocalPosition = new(0, 0, 5);
        // The camera is a child of the anchor, so its target is the anchor's own origin.
        Look(anchor.AddChild(HomeLayout.DefenceCamera(spot)), Vector3.Zero);
    }

    /// <summary>The one object under an anchor that a tap on the anchor's ground hits.</summary>
    static void Template(SceneObject anchor, Vector2 size, Color surface, Color lines) =>
        anchor
            .AddChild(ZRSceneHome3.UITemplateMark)
            .AddMesh(Shared.Get(("HomePad", size, surface), () => PadMesh(size, surface, lines)), Solid)
            .CastShadows = false;

    /// <summary>
    /// Called through the shared cache in Template, whose key holds the size and surface but not
    /// the line colour. A size and surface must therefore go with one line colour, as they do for
    /// the yards, slots and defences here.
    /// </summary>
    static Mesh PadMesh(Vector2 size, Color surface, Color lines)
    {
        var s = new Sculptor(new Chance(3));
        // From -0.3 and 0.42 high, the slab's top lies at 0.12. The lines start there and rise
        // 0.02, enough to keep them from flickering against the slab.
        s.Box(surface, Vector3.Down * 0.3f, new(size.X, 0.42f, size.Y));
        const float Line = 0.3f;
        foreach (int side in (int[])[-1, 1])
        {
            // On a pad 10 wide the line is centred at 4.7 and covers 4.55 to 4.85, so a rim of
            // 0.15 stays bare. The lines are 9.4 long and meet at the corners.
            s.Box(lines, new(side * (size.X / 2 - Line), 0.12f, 0), new(Line, 0.02f, size.Y - 0.6f));
            s.Box(lines, new(0, 0.12f, side * (size.Y / 2 - Line)), new(size.X - 0.6f, 0.02f, Line));
        }
        return s.Finish($"HomePad_{size.X}x{size.Y}");
    }

    /// <summary>Where a unit stands inside its slot, about the slot's anchor.</summary>
    static void SlotAreas(SceneObject root, Vector2 pad, bool squad)
    {
        // One set of places serves all slots of a kind, so these offsets are about the origin and
        // not about any one slot. The collider covers the whole pad and is 1 high.
        root.AddChild(HomeLayout.SlotArea).AddComponent<BoxCollider>().Size = new(pad.X, 1, pad.Y);
        root.AddChild(HomeLayout.Vehicle);
        root.AddChild(HomeLayout.FarVehicle);
        root.AddChild(HomeLayout.SlotLabel).LocalPosition = Vector3.Up * 7;
        // One unit inside the pad's front edge.
        root.AddChild(HomeLayout.SlotUpgrade).LocalPosition = new(0, 0, pad.Y / 2 - 1);
        Look(root.AddChild(HomeLayout.SlotCamera), Vector3.Zero);
        // Air slots stop here; the soldiers' places below are for land slots only.
        if (!squad)
            return;
        for (int soldier = 0; soldier < HomeLayout.SquadPlaces; soldier++)
            root.AddChild(HomeLayout.Soldier(soldier)).LocalPosition = HomeLayout.SoldierAt(soldier);
    }

    static void Paths(SceneObject root)
    {
        var path = root.AddChild(HomeLayout.PatrolPath(0)).AddComponent<TPath>();
        // The first point is repeated at the end to close the loop: A, B, C becomes A, B, C, A.
        // The route must have at least one point, or the index throws.
        path.nodes = [.. HomeLayout.PatrolRoute, HomeLayout.PatrolRoute[0]];
    }

    /// <summary>The scene "Home", loaded over the ground: the canvases, the labels' layers, and the root that starts the base.</summary>
    static void HomeScene(SceneObject scene)
    {
        // The canvases come first, since the two label groups are placed on the main one. The
        // group names are the constants of the classes that show labels and times.
        var canvases = SceneCanvases.AddTo(scene, BackdropBlur.HomeCamera, stillBlur: true);
        canvases.Main.Group(ZRBuilding3.LabelParentName).Fill();
        canvases.Main.Group(ZRBuilding3Command.TimeParentName).Fill();
        scene.AddChild(nameof(SceneHome)).AddComponent<SceneHome>();
        Garrison.GarrisonWindows.AddToBase(scene);
    }

    /// <summary>A visited base: its canvases, the place of its headquarters' label, and its logic.</summary>
    static void PreviewScene(SceneObject scene)
    {
        SceneCanvases.AddTo(scene, BackdropBlur.HomeCamera, stillBlur: true);
        // Here the label's parent is a plain object in the scene, not a group on the main canvas
        // as in HomeScene.
        scene.AddChild(ZRBuildingPreviewCommand.LabelParentName);
        scene.AddChild(nameof(SceneHomePreview)).AddComponent<SceneHomePreview>();
    }

    static void TouchSurface(SceneObject root)
    {
        // The layer is set on the root and again on the child, so both are on the UI layer.
        root.Layer = Layers.UI;
        var canvas = root.AddComponent<Canvas>();
        (canvas.Mode, canvas.Order, canvas.BehindColliders) = (CanvasMode.Overlay, TouchOrder, true);
        // Stretched over the whole canvas, so that a tap anywhere can reach it. The low order and
        // BehindColliders leave it the taps that windows and buildings do not take.
        var surface = root.AddChild("TouchInput");
        surface.Layer = Layers.UI;
        surface.GetUIRect().Stretch();
        surface.AddComponent<HomeTouchInput>();
    }

    /// <summary>
    /// Builds the label and fills the fields of UIBuildingInfoItem, which has no other source for
    /// them in this template. A text added here has to be assigned to its field as well.
    /// </summary>
    static void InfoItem(SceneObject root)
    {
        var panel = new Panel(root);
        panel.Rect.Place(Alignment.MiddleCenter, default, new(240, 64));
        var item = root.AddComponent<UIBuildingInfoItem>();
        var name = TextLook.OverField with { Size = 22, Color = Palette.Parchment };
        // Three copies of each line: two dark ones a pixel down and right make its shadow. Each stands centred over the
        // building, as the headquarters' arrow just right of the level line expects.
        item.buildingNamePro2 = panel
            .Text("", name with { Color = Palette.Ink })
            .Centered()
            .At(Alignment.UpperCenter, 2, -2, 240, 30);
        item.buildingNamePro1 = panel
            .Text("", name with { Color = Palette.Ink })
            .Centered()
            .At(Alignment.UpperCenter, 1, -1, 240, 30);
        // Made after its two dark copies, so that it lies on top of them.
        item.buildingNamePro = panel.Text("", name).Centered().At(Alignment.UpperCenter, 0, 0, 240, 30);
        var level = TextLook.OverField with { Size = 17, Color = Palette.Gold };
        // The first copy is the level line itself; the other two only follow it, unseen.
        item.buildingLevelPro = panel.Text("", level).Centered().At(Alignment.UpperCenter, 0, -30, 160, 24);
        // The copies are children of the level line, so they keep its place and size wherever it
        // is moved.
        var line = new Panel(item.buildingLevelPro.SceneObject);
        item.buildingLevelPro1 = line.Text("", level).Centered().Fill().Hidden();
        item.buildingLevelPro2 = line.Text("", level).Centered().Fill().Hidden();
        // Starts hidden, like the upgrade hint, so a plain label shows only the name and level.
        item.troopCost = panel
            .Text("", TextLook.OverField with { Size = 16 })
            .At(Alignment.LowerCenter, 0, 0, 200, 20)
            .Hidden();
        // Just right of the level line that it speaks of, not out beyond the width that a long name may take.
        var hint = panel.Group("UpgradeHint").At(Alignment.UpperCenter, 58, -28, 28, 28).Hidden();
        hint.Icon(Icons.Up, 28, Palette.Gold);
        item.upgradeHintAni = hint;
        // Must come last, because it changes only the graphics that exist when it runs.
        LetTapsThrough(root);
    }

    /// <summary>A label over the base must not keep a tap from the building under it.</summary>
    static void LetTapsThrough(SceneObject root)
    {
        // Inactive objects are included so that the hidden texts and the hint let taps through
        // once they are shown.
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
    }

    static void CoolingTime(SceneObject root)
    {
        var panel = new Panel(root);
        panel.Rect.Place(Alignment.MiddleCenter, default, new(180, 32));
        var item = root.AddComponent<UIFactoryCoolingTime>();
        // The icon takes x 8 to 32 and the time starts at 40. Its 136 width ends at 176, inside
        // the panel's 180.
        item.recoverIcon = panel.NamedIcon(24, Icons.Clock).At(Alignment.MiddleLeft, 8, 0, 24, 24);
        item.recoverTime = panel
            .Text("", TextLook.OverField with { Size = 18, Color = Palette.Parchment })
            .At(Alignment.MiddleLeft, 40, 0, 136, 28);
        LetTapsThrough(root);
    }

    static void UpgradeTime(SceneObject root)
    {
        var panel = new Panel(root);
        panel.Rect.Place(Alignment.MiddleCenter, default, new(180, 32));
        // The same layout as CoolingTime, but with another component and gold text. The panel size
        // and offsets are written out in both, so a change to one does not reach the other.
        var item = root.AddComponent<UIBuildingUpgradeTime>();
        item.recoverIcon = panel.NamedIcon(24, Icons.Clock).At(Alignment.MiddleLeft, 8, 0, 24, 24);
        item.recoverTime = panel
            .Text("", TextLook.OverField with { Size = 18, Color = Palette.Gold })
            .At(Alignment.MiddleLeft, 40, 0, 136, 28);
        LetTapsThrough(root);
    }
}
