/*
 * Builds the entity map in code and leaves it switched off beside the campaign view. Build makes
 * the camera, the touch surface, the nations' plates and one template per chapter, wires them into
 * MapWorldEntity, and ends with Switch, whose buttons drive a MapViewSwitch that knows both views.
 * Marks is a separate entry that fills a MapDynamicResSet with the templates of troops, arrows and
 * circles. Two measures are in use: what stands directly under the map's root is in map units,
 * while what goes into a chapter's template or a mark is multiplied by Unit.
 */
using Client.WorldMap;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.Regions;
using Client.WorldMapEntities.World;
using Content.Interface.Kit;
using Content.WorldMap;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;
using ZRGame.Presentation.Arrows;

namespace Content.WorldMapClassic;

/// <summary>
/// The entity map beside the campaign view: the chapters' tiles with a region under every level, the nations around
/// them, its own camera and touch surface, and the marks that the chapters draw.
/// </summary>
static class EntityMapParts
{
    /// <summary>
    /// Turns map units into a chapter's own units, cancelling the scale at which a chapter is
    /// shown. At a ChapterScale of 4, say, a length of 2 on the map is written as 0.5 in the
    /// template. A measure inside a template that misses this factor comes out too large or too
    /// small by the chapter's scale.
    /// </summary>
    static float Unit => 1 / WorldLayout.ChapterScale;

    static readonly Color Olive = Color.Hex(0x55683A);
    static readonly Color Brick = Color.Hex(0xA8452E);

    /// <summary>The marks of an attack stand out in parchment over the regions of either camp.</summary>
    static readonly Color Parchment = Color.Hex(0xF2E3B3);

    /// <summary>The region's own colours blend from the shown one to the target by the blend weight.</summary>
    static Material RegionMaterial =>
        Shared.Get(
            "EntityMapRegion",
            () =>
                new Material(
                    new Shader
                    {
                        Name = "Region",
                        Shading = Shading.Lit,
                        Accent = AccentMode.Fade,
                    }
                )
                {
                    Name = "Region",
                }
        );

    static Material Solid => Painter.Solid;

    /// <summary>
    /// The four level marks stand in a fixed order, arrow before circle and parchment before brick.
    /// The number passed to each is its index plus one and goes into the template's name, which
    /// keeps the names distinct.
    /// </summary>
    public static void Marks(MapDynamicResSet marks)
    {
        marks.TroopsMarkResArray = [TroopMark()];
        marks.LevelsMarkResArray =
        [
            ArrowMark(Parchment, 1),
            CircleMark(Parchment, 2),
            ArrowMark(Brick, 3),
            CircleMark(Brick, 4),
        ];
    }

    /// <summary>
    /// The scene must already hold the campaign view's camera and roots, because Switch looks them
    /// up before this method returns.
    /// </summary>
    public static void Build(SceneObject scene, Panel over, UIMapCanvas canvas)
    {
        var root = scene.AddChild("EntityMap");
        var eye = root.AddChild("EntityCamera");
        var camera = eye.AddComponent<Engine.Rendering.Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (40, 0.5f, 400);
        // Every layer but the UI one: the shift sets that layer's bit and the complement clears it
        // from a full mask.
        camera.CullingMask = ~(1 << Layers.UI);
        camera.BackgroundColor = Color.Hex(0x5F7A86);
        eye.AddComponent<ColliderRaycaster>();
        eye.LocalEulerAngles = new Vector3(WorldLayout.OverviewPitch, 0, 0);

        var surface = root.AddChild("MapCollider");
        // The box is 1 high with its centre at -0.5, so its top face lies at height 0. It reaches
        // twice as far from the middle as the nations' plates do, so a touch beyond their edge
        // still lands on it.
        var box = surface.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (
            new Vector3(0, -0.5f, 0),
            new Vector3(WorldLayout.WorldX * 4, 1, WorldLayout.WorldZ * 4)
        );
        var button = surface.AddComponent<MapWorldButton>();
        button.m_camera = eye;

        var world = root.AddComponent<MapWorldEntity>();
        (world.m_mapWorldBtn, world.m_tranMapCollider) = (button, surface);
        world.m_objNation = NationBoard(root);
        world.ChapterObjectTemplates = [.. WorldLayout.AllChapters.Select(ChapterTemplate)];
        // Switched off before the switch gets it, so the campaign view is the one shown at first.
        // The camera and the touch surface are children of this root and go on and off with it.
        root.SetActive(false);
        Switch(scene, over, canvas, root);
    }

    /// <summary>The plates of the nations that lie round the front, each of one colour.</summary>
    static SceneObject NationBoard(SceneObject root)
    {
        var board = root.AddChild("Nations");
        // The front's full width, from -WorldX to WorldX, is shared equally among the nations.
        // With a WorldX of 50 and five nations each strip is 20 wide; the first runs from -50 to
        // -30, and its plate from -49.7 to -30.3 after the margin of 0.3 on either side, which
        // leaves a gap of 0.6 between neighbours.
        float width = WorldLayout.WorldX * 2 / RegionPlan.Nations.Length;
        for (int i = 0; i < RegionPlan.Nations.Length; i++)
        {
            var mesh = new MeshBuilder();
            float x0 = -WorldLayout.WorldX + i * width;
            // The corners carry the plate's place, so its node stays at the origin. The height of
            // -0.05 keeps the plates just under the ground level of the map.
            Flat(
                mesh,
                new Vector2(x0 + 0.3f, -WorldLayout.WorldZ),
                new Vector2(x0 + width - 0.3f, WorldLayout.WorldZ),
                -0.05f
            );
            var nation = board.AddChild("N_" + RegionPlan.Nations[i].Nation);
            nation.AddMesh(mesh.ToMesh(nation.Name), RegionMaterial);
        }
        return board;
    }

    /// <summary>A chapter's tile with a region under each level's place, named as the chapter entity reads them.</summary>
    static Template ChapterTemplate(int chapter)
    {
        var template = new Template(MapChapterEntity.NamePrefix + chapter);
        var entity = template.Root.AddComponent<MapChapterEntity>();
        var regions = template.Root.AddChild("Regions");
        var terrain = new ChapterTerrain(chapter);
        foreach (int region in RegionPlan.RegionsOf(chapter))
        {
            // The last two digits of a region's number are its level: 305 gives level 5, and 300
            // gives level 0, which gets a shape of its own below.
            int level = region % 100;
            var place = RegionPlan.Place(chapter, level);
            var node = regions.AddChild(RegionLayer.RegionName(region));
            // The terrain is asked for its height at a point counted from the tile's centre, while
            // the place is counted from the map's, so the centre is taken off first. The extra 0.1
            // lifts the region clear of the ground it lies on.
            float lift =
                terrain.Surface(
                    new Vector2(place.X, place.Z)
                        - new Vector2(WorldLayout.ChapterCentre(chapter).X, WorldLayout.ChapterCentre(chapter).Z)
                ) + 0.1f;
            // The place keeps its map coordinates and is not made relative to the chapter's
            // centre, so the template is meant to stand at the map's origin. The plate below
            // follows the same rule.
            node.LocalPosition = new Vector3(place.X, lift, place.Z) * Unit;
            var mesh = new MeshBuilder();
            // Half sizes, with Y used as depth. Level 0 becomes a strip 0.9 deep and almost as
            // wide as the tile, and the other levels become plates of 3.2 by 2.4.
            var half = level == 0 ? new Vector2(WorldLayout.TileHalf - 0.3f, 0.45f) : new Vector2(1.6f, 1.2f);
            Flat(mesh, -half * Unit, half * Unit, 0);
            // The mesh hangs on a child of the region's node, so the node itself carries just the
            // name and the place.
            var render = node.AddChild("render");
            render.AddMesh(mesh.ToMesh(node.Name), RegionMaterial).CastShadows = false;
        }
        terrain.Build(template.Root.AddChild("Terrain"));
        // A collider without a mesh, which covers the whole tile and ties a touch on it to this
        // chapter's entity. It spans 0.6 to 1.0 map units above the chapter's centre.
        var plate = template.Root.AddChild("Plate");
        plate.LocalPosition = WorldLayout.ChapterCentre(chapter) * Unit;
        var box = plate.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (
            new Vector3(0, 0.8f, 0) * Unit,
            new Vector3(WorldLayout.TileHalf * 2, 0.4f, WorldLayout.TileHalf * 2) * Unit
        );
        plate.AddComponent<MapChapterButton>().m_chapterEntity = entity;
        return template;
    }

    /// <summary>
    /// Adds one level rectangle at height y; the Y of min and max becomes the Z of the corners. It
    /// has a single winding, so it is meant to be seen from one side, unlike the ring of
    /// CircleMark.
    /// </summary>
    static void Flat(MeshBuilder mesh, Vector2 min, Vector2 max, float y) =>
        mesh.AddFace(
            Color.White,
            new(min.X, y, min.Y),
            new(min.X, y, max.Y),
            new(max.X, y, max.Y),
            new(max.X, y, min.Y)
        );

    /// <summary>A troop mark: a small tank in the player's olive, in the chapter's units.</summary>
    static Template TroopMark()
    {
        var template = new Template("EntityTroopMark");
        var paint = new Painter();
        paint.Tank(new Vector3(0, 0.05f, 0) * Unit, 0.9f * Unit, Olive);
        paint.AddTo(template.Root, "Tank");
        return template;
    }

    /// <summary>An arrow whose parts are laid in the map's units under a node that undoes the chapter's scale.</summary>
    static Template ArrowMark(Color color, int kind)
    {
        var template = new Template("EntityMark" + kind);
        var holder = template.Root.AddChild("Arrow");
        // From here down sizes are plain map units, since this scale already applies Unit;
        // multiplying them again would shrink the arrow twice.
        holder.LocalScale = new Vector3(Unit);
        var arrow = holder.AddComponent<SS_Arrow>();
        // Body and head share one box mesh and differ by the size limits set below. Between
        // minimum and maximum only the third number changes, 0 to 4 for the body and 0.2 to 0.6
        // for the head, so an arrow varies in length but not in width or height.
        var cube = new MeshBuilder();
        cube.AddBox(Vector3.Zero, Vector3.One, color);
        var mesh = cube.ToMesh("ArrowPart");
        arrow.arrow_body = holder.AddChild("Body");
        arrow.arrow_body.AddMesh(mesh, Solid).CastShadows = false;
        arrow.arrow_head = holder.AddChild("Head");
        arrow.arrow_head.AddMesh(mesh, Solid).CastShadows = false;
        (arrow.arrow_body_size_min, arrow.arrow_body_size_max) = (
            new Vector3(0.35f, 0.12f, 0),
            new Vector3(0.35f, 0.12f, 4)
        );
        (arrow.arrow_head_size_min, arrow.arrow_head_size_max) = (
            new Vector3(0.8f, 0.14f, 0.2f),
            new Vector3(0.8f, 0.14f, 0.6f)
        );
        // The holder's own position is measured in its parent's space, which its scale does not
        // touch, so Unit is needed here.
        holder.LocalPosition = new Vector3(0, 0.3f, 0) * Unit;
        return template;
    }

    static Template CircleMark(Color color, int kind)
    {
        var template = new Template("EntityMark" + kind);
        var ring = new MeshBuilder();
        const int Sides = 24;
        // There is no scaled holder as in ArrowMark, so Unit goes straight into the radii and the
        // height of the ring's corners.
        var (inner, outer) = (1.0f * Unit, 1.25f * Unit);
        for (int i = 0; i < Sides; i++)
        {
            // Each side covers 15 degrees: side 0 runs from 0 to 15, and side 23 from 345 to 360,
            // which closes the ring.
            float a = MathF.Tau * i / Sides,
                b = MathF.Tau * (i + 1) / Sides;
            Vector3 At(float angle, float r) => new(MathF.Cos(angle) * r, 0.15f * Unit, MathF.Sin(angle) * r);
            // Both windings, so that the ring shows whichever way the region's node is turned.
            ring.AddFace(color, At(a, inner), At(a, outer), At(b, outer), At(b, inner));
            ring.AddFace(color, At(b, inner), At(b, outer), At(a, outer), At(a, inner));
        }
        template.Root.AddChild("Ring").AddMesh(ring.ToMesh("Ring"), Solid).CastShadows = false;
        return template;
    }

    /// <summary>
    /// The developer's buttons over everything: the view to show, the entity map's layer, and its layers as the
    /// painters of the saved campaigns colour them.
    /// </summary>
    static void Switch(SceneObject scene, Panel overCanvas, UIMapCanvas canvas, SceneObject entityMap)
    {
        // The switch sits on the canvas and not under the entity map, so its buttons stay usable
        // while that map is off.
        var over = overCanvas.Group("MapViewSwitch").At(Alignment.UpperRight, -16, -160, 216, 168);
        var view = over.Object.AddComponent<MapViewSwitch>();
        view.m_entityMap = entityMap;
        // Looked up once, here. The marks after the calls just quiet the compiler's null warning,
        // so a part that is not found would go into the array as null without an error at this
        // point.
        view.m_classicParts =
        [
            scene.Find(ScenePartNames.MainCamera)!,
            scene.Find("WorldMapRoot")!,
            scene.Find("WorldMap")!,
        ];
        // Three buttons of 48 and two gaps of 8 take 160 of the group's height of 168.
        var column = over.Column(gap: 8).Fill();
        view.m_buttons = column.Object;
        var toggle = column.Secondary("MapClassic_Regions", Icons.Map).Named("BtnRegions").Sized(height: 48);
        toggle.OnClick.Bind(view.Toggle);
        view.m_caption = toggle.Caption;
        var layer = column.Secondary("MapClassic_Detail", Icons.Search).Named("BtnDetail").Sized(height: 48);
        layer.OnClick.Bind(view.ToggleDetail);
        view.m_layerButton = layer.SceneObject;
        // This button and the painters' one start hidden, which leaves the view's toggle alone at
        // first; the switch holds both objects so that it can show them.
        layer.SceneObject.SetActive(false);
        var painters = column.Secondary("MapClassic_Painters", Icons.Edit).Named("BtnPainters").Sized(height: 48);
        painters.OnClick.Bind(view.TogglePainters);
        view.m_paintersButton = painters.SceneObject;
        painters.SceneObject.SetActive(false);
    }
}
