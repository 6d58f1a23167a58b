/*
 * Builds the templates of the world map's bundle. AddAssets makes the glyphs first, since the
 * worlds' names need them, then the worlds, the chapters and the markers. World makes a land that
 * can sink away; Chapter gathers ground, anchors, labels, effects and a tap plate under one root,
 * with an animator driven by parameters. Places come from WorldLayout in the map's units, and
 * lengths inside a chapter are multiplied by Unit because the map scales the chapter. Check holds
 * the camera heights to their side of the zoom threshold.
 */
using Client.WorldMap;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Init;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using ZRGame.Assets;

namespace Content.WorldMap;

/// <summary>The bundle "WorldMap": a world for each schedule, a tile for each chapter, and the map's markers.</summary>
public sealed class WorldMapBundle : Feature
{
    /// <summary>How long a chapter takes to rise onto the map, and the old world to sink before a new schedule.</summary>
    const float RiseSeconds = 1.6f;
    const float SinkSeconds = 1.5f;
    /// <summary>
    /// Depth in the map's units: World uses it as it stands, while Chapter multiplies it by Unit
    /// because its root is scaled.
    /// </summary>
    const float Sunk = -14;

    /// <summary>
    /// Turns the map's units into a chapter's own. A length of 0.6 times Unit, scaled by
    /// ChapterScale on the map, comes out as 0.6 again.
    /// </summary>
    static float Unit => 1 / WorldLayout.ChapterScale;

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Bundle(BundleNames.WorldMap);
        var glyphs = MapGlyphs.AddTo(bundle);
        // Schedule 0 gets a template too: Math.Max(0, 1) is 1, so WorldMap0 is built on the
        // terrain of schedule 1.
        foreach (int schedule in WorldLayout.Schedules.Keys.Prepend(0))
            World(bundle.AddTemplate("WorldMap" + schedule), Math.Max(schedule, 1), glyphs);
        foreach (int chapter in WorldLayout.AllChapters)
            Chapter(bundle.AddTemplate(ChapterNames.Terrain(chapter)), chapter);
        Markers.AddTo(bundle);
    }

    public override void Check(ContentCheck check)
    {
        foreach (int schedule in WorldLayout.Schedules.Keys)
        {
            // Index 1 is the camera's height. With the threshold at 16, an overview has to stand
            // at 18 or higher and a level's far view at 14 or lower, a margin of 2 on either side.
            float height = WorldLayout.ScheduleCamera(schedule)[1];
            check.That(height >= WorldLayout.ThresholdsY + 2, "WorldMap", $"schedule {schedule}'s camera is too low");
        }
        // Runs to MaxLevels even for a chapter with fewer missions, since each tile carries that
        // many anchors.
        foreach (int chapter in WorldLayout.AllChapters)
            for (int level = 1; level <= WorldLayout.MaxLevels; level++)
            {
                float height = WorldLayout.LevelFarCamera(chapter, level)[1];
                check.That(
                    height <= WorldLayout.ThresholdsY - 2,
                    "WorldMap",
                    $"level {chapter}-{level}'s camera is too high"
                );
            }
    }

    static void World(SceneObject root, int schedule, IReadOnlyList<Template> glyphs)
    {
        var land = root.AddChild("Land");
        var terrain = new WorldTerrain(schedule);
        terrain.Build(land);
        MapNames.AddToWorld(land, glyphs, terrain.HeightAt);
        var animator = root.AddComponent<Animator>();
        // The second map sinks the world by its count; the first map's newbie ending by its flag.
        animator
            .AddState("Enter")
            .When(WorldMapNewbieEndBattle.DissolveParameter, true, WorldLooks.Dissolve)
            .When(WorldLooks.EnterCount, WorldLooks.Sinks, WorldLooks.Dissolve);
        // Land drops 14 units in 1.5 seconds, and the names go with it because they hang under it.
        // No transition leads out of this state.
        animator.AddState(
            WorldLooks.Dissolve,
            new AnimationClip(WorldLooks.Dissolve).Move(
                "Land",
                (0, Vector3.Zero),
                (SinkSeconds, new Vector3(0, Sunk, 0))
            )
        );
    }

    static void Chapter(SceneObject root, int chapter)
    {
        var tile = new ChapterTerrain(chapter);
        var terrain = root.AddChild(ChapterNames.Ground);
        tile.Build(terrain);
        // Read after Build, so that it holds the place where the ground was left; the rise ends
        // there, and the effects and the tap plate are placed by it.
        var home = terrain.LocalPosition;

        Anchors(
            root.AddChild(ChapterNames.BattleNodes),
            "Level",
            WorldLayout.MaxLevels,
            level => tile.OnTop(WorldLayout.LevelPlace(chapter, level))
        );
        // PvPPlace counts its slots from 0 and the anchors are numbered from 1, so Enemy1 stands
        // on slot 0 and Enemy8 on slot 7.
        Anchors(
            root.AddChild(ChapterNames.EnemyNodes),
            "Enemy",
            WorldLayout.PvPAnchors,
            slot => tile.OnTop(WorldLayout.PvPPlace(chapter, slot - 1))
        );
        GeneralInfo(root, chapter, tile);
        Effects(root, chapter, home);
        Clickable(root, chapter, home);
        MapNames.AddCityNodes(root, chapter, WorldTerrain.Lowland.HeightAt);
        Greying(root);

        // A chapter goes from Idle through Popup to Keep, and from Keep to Gray, GrayBack and Keep
        // again. End can be entered from Idle, Keep and Gray; Popup and GrayBack have no condition
        // for it and pass to Keep first. End itself has no way out.
        var animator = root.AddComponent<Animator>();
        animator
            .AddState("Idle")
            .When(ChapterLooks.Popup, true, ChapterLooks.Popup)
            .When(ChapterLooks.Keep, true, ChapterLooks.Keep)
            .When(ChapterLooks.End, true, ChapterLooks.End);
        // Only the ground moves, from 14 map units below its place up to it. Anchors, tap plate
        // and effects are its siblings and stay where they are.
        var rise = new AnimationClip(ChapterLooks.Popup)
            .Move(ChapterNames.Ground, (0, home + new Vector3(0, Sunk * Unit, 0)), (RiseSeconds, home))
            .Eased(Easing.Out);
        animator.AddState(ChapterLooks.Popup, rise).Then(ChapterLooks.Keep);
        animator
            .AddState(ChapterLooks.Keep)
            .When(ChapterLooks.End, true, ChapterLooks.End)
            .When(ChapterLooks.Gray, true, ChapterLooks.Gray);
        animator.AddState(ChapterLooks.End);
        // The first map greys a chapter while its detail is open, and lights it again on the way out.
        animator
            .AddState(
                ChapterLooks.Gray,
                new AnimationClip(ChapterLooks.Gray).Raise(MaterialMoment, nameof(WorldMapChangeMat.toMat2))
            )
            .When(ChapterLooks.GrayBack, true, ChapterLooks.GrayBack)
            .When(ChapterLooks.End, true, ChapterLooks.End);
        animator
            .AddState(
                ChapterLooks.GrayBack,
                new AnimationClip(ChapterLooks.GrayBack).Raise(MaterialMoment, nameof(WorldMapChangeMat.toMat1))
            )
            .Then(ChapterLooks.Keep);
    }

    /// <summary>Seconds into a look's clip at which it swaps the tile's material.</summary>
    const float MaterialMoment = 0.05f;

    static Material Grey =>
        Shared.Get(
            "WorldMapGrey",
            () => new Material(Shader.Lit) { Name = "WorldMapGrey", Color = new Color(0.62f, 0.62f, 0.6f) }
        );

    /// <summary>The tile's two materials, which the grey looks' clips ask for.</summary>
    static void Greying(SceneObject root)
    {
        // Sits on the same object as the animator. Gray's clip asks for mat2 and GrayBack's for
        // mat1, so the order of the pair matters, and the ground must be built before its tile can
        // be found.
        var change = root.AddComponent<WorldMapChangeMat>();
        change.changeRenderers = [root.Find($"{ChapterNames.Ground}/Tile")!.RequireComponent<MeshRenderer>()];
        (change.mat1, change.mat2) = (Painter.Solid, Grey);
    }

    static void Anchors(SceneObject group, string name, int count, Func<int, Vector3> place)
    {
        for (int n = 1; n <= count; n++)
        {
            var anchor = group.AddChild($"{name}{n}");
            (anchor.LocalPosition, anchor.LocalScale) = (place(n), new Vector3(WorldLayout.AnchorScale));
        }
    }

    /// <summary>
    /// The chapter's own lines at the far edge of its tile, which its managers keep hidden: the map's label canvas
    /// stands the chapter's panel there instead (<see cref="ChapterInfoPanels"/>).
    /// </summary>
    static void GeneralInfo(SceneObject root, int chapter, ChapterTerrain tile)
    {
        // The chapter's centre goes into the position, so places under the root are measured from
        // the map's origin and not from the tile. The panel ends 0.7 above the surface at the
        // tile's centre, 1.6 less 0.9, and 7.9 north of it, just past the edge at 7.5.
        var centre = WorldLayout.ChapterCentre(chapter);
        var top =
            new Vector3(centre.X, tile.Surface(Vector2.Zero) + 1.6f, centre.Z + WorldLayout.TileHalf + 0.4f) * Unit;
        var info = root.AddChild(ChapterNames.InfoPanel);
        info.LocalPosition = top + new Vector3(0, -0.9f * Unit, 0);
        info.LocalEulerAngles = new Vector3(WorldLayout.OverviewPitch, 0, 0);
        Words(info.AddChild(ChapterNames.InfoName), "", 0.9f);
        Words(info.AddChild(ChapterNames.InfoSchedule), "", 0.7f).SceneObject.LocalPosition = new Vector3(
            0,
            -1.1f * Unit,
            0
        );
    }

    static WorldLabel Words(SceneObject item, string text, float size)
    {
        var label = item.AddComponent<WorldLabel>();
        (label.Text, label.Size, label.FontSize, label.Color) = (text, size * Unit, 40, Color.Hex(0xF4EBD0));
        return label;
    }

    /// <summary>The looks' objects: dust as the tile rises, a marching arrow while it is fought, smoke when it falls.</summary>
    const string ChapterRiseVoice = "UI_Unlocked02";

    static void Effects(SceneObject root, int chapter, Vector3 home)
    {
        var popUp = root.AddChild(ChapterNames.PopUpEffect);
        var dust = new Painter();
        for (int k = 0; k < 14; k++)
        {
            float angle = k * MathF.PI * 2 / 14;
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WorldLayout.TileHalf + 0.6f);
            dust.Cone(at * Unit, 0.6f * Unit, 0.5f * Unit, Color.Hex(0xD8CDB0), 6);
        }
        dust.AddTo(popUp, "Dust", castShadows: false).LocalPosition = home.WithY(0);
        // The chapter rises with a sound; hidden until then, so that a chapter laid out as it stands stays quiet.
        popUp.AddComponent<NVAnimationEnableVoice>().voiceName = ChapterRiseVoice;
        popUp.SetActive(false);

        var keep = root.AddChild(ChapterNames.KeepEffect);
        var flag = new Painter();
        // The pole stands one unit inside the north-east corner, its height of 1.6 centred at 0.8
        // so that the foot is at 0. The cloth spans 0.02 to 0.62 and so starts within the pole's
        // half width of 0.03, without a gap.
        var pole = new Vector3(WorldLayout.TileHalf - 1, 0, WorldLayout.TileHalf - 1) * Unit;
        flag.Box(
            pole + new Vector3(0, 0.8f, 0) * Unit,
            new Vector3(0.06f, 1.6f, 0.06f) * Unit,
            Quaternion.Identity,
            Color.Hex(0x4A4438)
        );
        flag.Box(
            pole + new Vector3(0.32f, 1.4f, 0) * Unit,
            new Vector3(0.6f, 0.36f, 0.03f) * Unit,
            Quaternion.Identity,
            Color.Hex(0x6E7A3A)
        );
        flag.AddTo(keep, $"Chapter{chapter}_Flag").LocalPosition = home.WithY(0.75f * Unit);

        var end = root.AddChild(ChapterNames.EndEffect);
        var smoke = new Painter();
        // Across the five cones x runs from -2 to 2 while z alternates between -0.5 and 0.5, which
        // sets them in a zigzag.
        for (int k = 0; k < 5; k++)
            smoke.Cone(
                new Vector3(k - 2, 0.8f, (k % 2) - 0.5f) * Unit,
                0.5f * Unit,
                1.4f * Unit,
                Color.Hex(0x8A8780),
                6
            );
        smoke.AddTo(end, "Smoke", castShadows: false).LocalPosition = home;
        popUp.SetActive(false);
        end.SetActive(false);
    }

    /// <summary>The tile's top as the surface that a tap hits.</summary>
    static void Clickable(SceneObject root, int chapter, Vector3 home)
    {
        // A flat square 15 map units wide, 0.9 above the ground's resting place. It gets a
        // collider but no renderer, so it is hit without being drawn, and it stays put while the
        // ground rises. Keep the order of the corners, which decides the side that the face turns
        // to.
        string name = ChapterNames.TapPlate(chapter);
        var mesh = root.AddChild(name);
        mesh.LocalPosition = home;
        var face = mesh.AddChild(name);
        float h = WorldLayout.TileHalf * Unit;
        var plate = new MeshBuilder();
        plate.AddFace(
            Color.White,
            new(-h, 0.9f * Unit, -h),
            new(-h, 0.9f * Unit, h),
            new(h, 0.9f * Unit, h),
            new(h, 0.9f * Unit, -h)
        );
        face.AddComponent<MeshCollider>().Mesh = plate.ToMesh(name);
    }
}
