/*
 * Checks that the built scenes and the world map bundle carry the components the map code relies
 * on, and that these work once copied. Scene and WorldMapAsset fetch a scene root or a template,
 * Under finds a part by name, and CameraAt supplies the camera whose height drives the fading and
 * scaling. Tests that only read look at the loaded scene directly; those that change something
 * work on an instantiated copy. After a change a test must step the player before it reads the
 * result, because components and animators react on the tick.
 */
using Client.Tests.Support;
using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap.Widgets;
using Client.WorldMap2.Interface;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic.Windows;
using ZRGame.Assets;
using ZRGame.Flow;
using static Client.WorldMap.Nodes.WorldMapLodType;

namespace Client.Tests.WorldMap;

/// <summary>
/// The map's small components where the built scenes and templates put them, and what they do there: the names and
/// pins that follow the camera's height, the tile that greys, the clock, the dots and the centred amount, and the
/// first map's battle cards, elite orders and agents.
/// </summary>
public sealed class MapPlacementTests : InterfaceTest
{
    /// <summary>
    /// Returns the asset's own root, not a copy, so a caller that wants to alter a part should
    /// instantiate it first.
    /// </summary>
    static SceneObject Scene(string key) => BuiltInResources.Load<SceneAsset>(key)!.Root;

    static Template WorldMapAsset(string name) =>
        Bundle.Open(Bundle.Locator!(BundleNames.WorldMap)!)!.Load<Template>(name)!;

    /// <summary>
    /// Takes the first match in depth-first order and throws when there is none. The root itself is
    /// not considered.
    /// </summary>
    static SceneObject Under(SceneObject root, string name) => Descendants(root).First(node => node.Name == name);

    /// <summary>
    /// Yields each child before that child's own descendants and leaves out the root, which settles
    /// which node Under picks when a name occurs twice.
    /// </summary>
    static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>Stands a camera named as the map's main camera at a height.</summary>
    static SceneObject CameraAt(float height)
    {
        var eye = new SceneObject("Main Camera") { Tag = Engine.Rendering.Camera.MainTag };
        eye.AddComponent<Engine.Rendering.Camera>();
        eye.Position = new Vector3(0, height, 0);
        return eye;
    }

    /// <summary>
    /// Two separate animator parameters must lead to the same sinking: a bool set by the first map
    /// and an EnterCount of -1 set by the second.
    /// </summary>
    [Fact]
    public void The_world_sinks_away_on_the_first_maps_newbie_flag_as_on_the_second_maps_count()
    {
        foreach (
            var tell in (Action<Engine.Animation.Animator>[])
                [
                    world => world.SetBool(Client.WorldMapClassic.Init.WorldMapNewbieEndBattle.DissolveParameter, true),
                    world => world.SetInt("EnterCount", -1),
                ]
        )
        {
            var world = WorldMapAsset("WorldMap1").Instantiate();
            var animator = world.RequireComponent<Engine.Animation.Animator>();
            Player.Step();
            Assert.Equal("Enter", animator.StateName);
            tell(animator);
            Player.Advance(2);
            // A normalized time above 1 means the clip has run its full length and the animator
            // still rests in Dissolve, rather than passing on to another state.
            Assert.True(animator.IsInState("Dissolve") && animator.NormalizedTime > 1, animator.StateName);
            // The next round needs a fresh world whose animator starts again from Enter.
            world.DestroyNow();
        }
    }

    [Fact]
    public void Both_maps_carry_the_city_names_and_the_live_map_the_clock_and_the_loading_dots()
    {
        foreach (var key in (string[])[SceneKeys.Map, SceneKeys.MapClassic])
        {
            var names = Under(Scene(key), "ChapterCityNames");
            Assert.Equal(ELodType.ChapterCityName, names.RequireComponent<WorldMapLodType>().LodType);
            var manager = names.RequireComponent<UIMapChapterCityNameManager>();
            Assert.Equal(6, manager.ChapterCityNameInfos.Length);
            Assert.All(manager.ChapterCityNameInfos, info => Assert.NotEmpty(info!.CityNames));
        }

        var map = Scene(SceneKeys.Map);
        // Single makes the test fail both when the clock is missing and when a second one has been
        // placed.
        var clock = Descendants(map).Single(node => node.GetComponent<NVMapUpdatePvPTime>() is not null);
        Assert.NotNull(clock.GetComponent<Engine.UI.Label>());
        Assert.Equal("BtnSearchPvP", clock.Parent!.Name);
        // The words before the clock say what it counts down to, and show only with it.
        var caption = clock
            .Parent.Children.Select(node => node.GetComponent<Client.UI.Widgets.ShownWithLabel>())
            .Single(shown => shown is not null)!;
        Assert.Same(clock.GetComponent<Engine.UI.Label>(), caption.named);
        Assert.Equal("Free search in", caption.GetComponent<Engine.UI.Label>()!.Text);
        foreach (
            var window in (SceneObject[])[Under(map, nameof(NVUIWindowPVETask)), Under(map, nameof(NVUIWindowPVPTask))]
        )
        {
            // The dots may lie under an inactive parent in the built scene, so the search has to
            // include inactive nodes.
            var dots = Under(window, "Loading").GetComponentInChildren<NVUINodeOneByOneShow>(includeInactive: true);
            Assert.Equal(3, dots!.NodeSceneNodes.Length);
        }
        var amount = BuiltInResources.Load<Template>("Map/UIMapMoneyText")!.Root.RequireComponent<NVTextMid>();
        Assert.Equal("Num", amount.Num.SceneObject.Name);
    }

    /// <summary>
    /// The names mix lower and upper case, and each must resolve. If two groups shared a material,
    /// the distinct count would drop to 3.
    /// </summary>
    [Fact]
    public void The_live_maps_dispatch_previews_take_a_material_of_their_own_for_each_terrain_group()
    {
        var manager = Scene(SceneKeys.Map)
            .GetComponentInChildren<Client.WorldMap2.NVWorldMapManager>(includeInactive: true)!;
        var materials = ((string[])["a", "B", "c", "D"]).Select(manager.GetMatByGourp).ToList();
        Assert.All(materials, Assert.NotNull);
        Assert.Equal(4, materials.Distinct().Count());
    }

    /// <summary>
    /// Both ends of the band are inclusive: the names show at MinY and at MaxY, and are hidden half
    /// a unit above. Returning to MaxY last also proves that a hidden name comes back.
    /// </summary>
    [Fact]
    public void The_city_names_show_only_in_their_band_of_heights_on_either_map()
    {
        // The band is read from the configuration, so the heights tested follow it when the bounds
        // are changed there.
        var band = Conf.GetInstance().WorldmapLOD.IndexLODType.Find((int)ELodType.ChapterCityName)!;
        var names = Under(Scene(SceneKeys.Map), "ChapterCityNames").Instantiate();
        var camera = CameraAt(band.MinY);
        Player.Step(2);
        var city = names.RequireComponent<UIMapChapterCityNameManager>().ChapterCityNameInfos[0]!.CityNames[0]!;
        foreach (var (height, alpha) in new[] { (band.MinY, 1f), (band.MaxY + 0.5f, 0f), (band.MaxY, 1f) })
        {
            camera.Position = new Vector3(0, height, 0);
            Player.Step();
            Assert.Equal(alpha, city.Color.A);
        }
    }

    /// <summary>
    /// Three heights pin down two overlapping bands: at 20 only capitals show, at 40 both kinds, at
    /// 45 only nations. Shows demands at least one uncut glyph, because a check over an empty list
    /// would pass without proving anything, and then requires each glyph's renderer to be enabled.
    /// </summary>
    [Fact]
    public void A_worlds_capitals_and_nations_fade_and_its_stars_grow_as_the_camera_climbs()
    {
        var camera = CameraAt(20);
        // Straight down over the whole world, so that every name stands whole in the view and only its band hides it.
        camera.Rotation = Rotation.Euler(new Vector3(90, 0, 0));
        // With an orthographic lens the visible area does not depend on height, so climbing from
        // 20 to 45 cannot change which names are cut at the edge.
        var lens = camera.GetComponent<Engine.Rendering.Camera>()!;
        (lens.Orthographic, lens.OrthographicSize) = (true, 120);
        var world = WorldMapAsset("WorldMap1").Instantiate();
        Player.Step(2);
        var creator = world.GetComponentInChildren<WorldmapFontCreator>()!;
        Assert.Equal(40, creator.FontObjs.Length);
        // A name that the view would show cut is hidden whole; the others of its kind show.
        bool Shows(string holder) =>
            creator
                .SceneObject.Find(holder)!
                .Children.Where(name => !creator.IsCut(name))
                .SelectMany(name => name.GetComponentsInChildren<WorldMapAlphaNode>())
                .ToList()
                is { Count: > 0 } glyphs
            && glyphs.All(glyph => glyph.meshRender!.Enabled);
        var star = world.Find("Land/CapitalCities")!.GetComponentsInChildren<WorldMapScaleNode>()[0];

        Assert.True(Shows("CapitalName"));
        Assert.False(Shows("NationName"));
        // Remembered at height 20, to be compared with the size at 40, which must be more than 1.3
        // times as large.
        float low = star.SceneObject.LocalScale.X;
        camera.Position = new Vector3(0, 40, 0);
        Player.Step();
        Assert.True(Shows("CapitalName") && Shows("NationName"));
        Assert.True(star.SceneObject.LocalScale.X > low * 1.3f, "the capitals' stars grow as the camera climbs");
        camera.Position = new Vector3(0, 45, 0);
        Player.Step();
        Assert.False(Shows("CapitalName"));
        Assert.True(Shows("NationName"));
    }

    /// <summary>
    /// The looks are asked for in the order Keep, Gray, GrayBack, with half a second after each so
    /// that the animator can reach the state before the material is read.
    /// </summary>
    [Fact]
    public void A_chapter_carries_its_city_pins_and_greys_its_tile_through_its_looks()
    {
        var chapter = WorldMapAsset("Chapter1").Instantiate();
        var pins = chapter.Find("CityNodes")!;
        Assert.Equal(ELodType.ChapterCityMode, pins.RequireComponent<WorldMapLodType>().LodType);
        Assert.NotEmpty(pins.GetComponentsInChildren<WorldMapScaleNode>());

        var change = chapter.RequireComponent<WorldMapChangeMat>();
        var tile = Assert.Single(change.changeRenderers)!;
        // Kept before any look is applied, so that GrayBack can be checked to restore this very
        // material object and not merely a similar one.
        var lit = tile.SharedMaterial;
        var animator = chapter.RequireComponent<Engine.Animation.Animator>();
        ChapterLooks.Show(animator, null, null, null, ChapterLooks.Keep);
        Player.Advance(0.5f);
        ChapterLooks.Show(animator, null, null, null, ChapterLooks.Gray);
        Player.Advance(0.5f);
        Assert.Same(change.mat2, tile.SharedMaterial);
        ChapterLooks.Show(animator, null, null, null, ChapterLooks.GrayBack);
        Player.Advance(0.5f);
        Assert.Same(lit, tile.SharedMaterial);
        // Back at the idle look, where the map's tick settles the tile.
        Assert.True(ChapterLooks.IsBackFromGray(animator), animator.StateName);
    }

    /// <summary>
    /// One frame is enough for the Sinks value to start the dissolve, whereas Entered must not lead
    /// there even after half a second.
    /// </summary>
    [Fact]
    public void An_entered_world_stands_and_one_told_to_sink_sinks()
    {
        var world = WorldMapAsset("WorldMap1").Instantiate();
        var animator = world.RequireComponent<Engine.Animation.Animator>();
        animator.SetInt(WorldLooks.EnterCount, WorldLooks.Entered);
        Player.Advance(0.5f);
        Assert.NotEqual(WorldLooks.Dissolve, animator.StateName);
        animator.SetInt(WorldLooks.EnterCount, WorldLooks.Sinks);
        Player.Step();
        Assert.Equal(WorldLooks.Dissolve, animator.StateName);
    }

    /// <summary>
    /// The flag says whether LevelMarker.Find should return a tank part. The level and enemy
    /// markers have one; the resource point has none, and its absence is checked just as strictly.
    /// </summary>
    [Theory]
    [InlineData(Client.WorldMap.MapDynamicResSet.TankLevel, true)]
    [InlineData(Client.WorldMap.MapDynamicResSet.DefenceLevel + Client.WorldMap.MapDynamicResSet.DeathSuffix, true)]
    [InlineData(Client.WorldMap.MapDynamicResSet.EnemyPoint, true)]
    [InlineData(Client.WorldMap.MapDynamicResSet.EliteEnemyPoint, true)]
    [InlineData(Client.WorldMap.MapDynamicResSet.ResourcePoint, false)]
    public void A_marker_has_the_parts_that_the_maps_find_in_it(string marker, bool troops)
    {
        var parts = LevelMarker.Find(WorldMapAsset(marker).Instantiate());
        Assert.NotNull(parts.Ani);
        Assert.NotNull(parts.Animator);
        Assert.Equal(troops, parts.Tank is not null);
    }

    /// <summary>
    /// The two markers share the same look values but name their falling state differently, hence
    /// the second argument.
    /// </summary>
    [Theory]
    [InlineData(Client.WorldMap.MapDynamicResSet.TankLevel, "End")]
    [InlineData(Client.WorldMap.MapDynamicResSet.EliteEnemyPoint, "pvp_end")]
    public void A_marker_takes_each_look_that_the_maps_ask_for(string marker, string fall)
    {
        var animator = WorldMapAsset(marker).Instantiate().RequireComponent<Engine.Animation.Animator>();
        Player.Step();
        // Appears comes again after Done, which shows that a finished marker can be brought back
        // without making a new one.
        foreach (
            var (look, state) in new[]
            {
                (LevelMarker.Appears, "Appear"),
                (LevelMarker.Stands, "Keep"),
                (LevelMarker.Falls, fall),
                (LevelMarker.Done, "Done"),
                (LevelMarker.Appears, "Appear"),
            }
        )
        {
            // Each look must be reached within a single step, so a transition with a longer wait
            // would fail here.
            animator.SetInt(LevelMarker.LookParameter, look);
            Player.Step();
            Assert.Equal(state, animator.StateName);
        }
    }

    /// <summary>
    /// Collect gets the animator but no amount and no layer, so the animation must start without a
    /// rising text. The state is first checked to be Keep, otherwise a point that was already in
    /// Collect would pass.
    /// </summary>
    [Fact]
    public void A_collected_money_point_plays_its_collection()
    {
        var point = WorldMapAsset(Client.WorldMap.MapDynamicResSet.ResourcePoint).Instantiate();
        Assert.NotNull(MoneyNode.FindAmount(point));
        var animator = point.RequireComponent<Engine.Animation.Animator>();
        Player.Step();
        Assert.Equal("Keep", animator.StateName);
        MoneyNode.Collect(point, animator, null, null);
        Player.Step();
        Assert.Equal("Collect", animator.StateName);
    }

    /// <summary>
    /// The scene is checked as built, then a copy is run at two heights. At MaxY the card is
    /// opaque; half a unit above, its text, its date and its picture all have alpha 0.
    /// </summary>
    [Fact]
    public void The_first_maps_cards_stand_in_their_group_and_fade_outside_its_band()
    {
        var scene = Scene(SceneKeys.MapClassic);
        var cards = Under(scene, "BattleDetailInfos");
        Assert.Equal(ELodType.ChapterBattleInfo, cards.RequireComponent<WorldMapLodType>().LodType);
        Assert.Equal(6, cards.RequireComponent<UIDetailBattleInfoManager>().ChapterBattleInfos.Length);

        var band = Conf.GetInstance().WorldmapLOD.IndexLODType.Find((int)ELodType.ChapterBattleInfo)!;
        var camera = CameraAt(band.MaxY);
        var placed = cards.Instantiate();
        var holder = placed.RequireComponent<UIDetailBattleInfoManager>().ChapterBattleInfos[0]!;
        // The holder is switched on by hand because no manager opens a chapter in this test.
        holder.SceneObject.SetActive(true);
        Player.Step(2);
        var card = holder.BattlesInfos[0]!;
        Assert.Equal(1, card.BattleDes!.Color.A);
        Assert.False(string.IsNullOrEmpty(card.BattleDes.Text));
        camera.Position = new Vector3(0, band.MaxY + 0.5f, 0);
        Player.Step();
        Assert.Equal([0f, 0f, 0f], [card.BattleDes.Color.A, card.BattleData!.Color.A, card.BattleImg!.Color.A]);
    }

    /// <summary>
    /// Pressing an order's button opens the description panel with the title from that button's own
    /// data, and the description's OnClick closes it again.
    /// </summary>
    [Fact]
    public void The_first_maps_raid_window_describes_the_pressed_elite_order_and_its_spy_window_counts_agents()
    {
        var scene = Scene(SceneKeys.MapClassic);
        var raid = Under(scene, nameof(UIWindowPVPTask)).Instantiate();
        var describe = raid.GetComponentInChildren<UIMapEliteTaskDes>(includeInactive: true)!;
        Assert.Same(raid, describe.windowPvPTask);
        Assert.Equal(3, describe.eliteButtons.Length);
        var second = describe.eliteButtons[1];
        // The second button gets a title of its own, so a panel that always described the first
        // order would be caught.
        second.SceneObject.RequireComponent<UIMapEliteButtonData>().Title = "2.Raid at dawn";
        second.SceneObject.SetActive(true);
        // The window is switched on and stepped before the press, giving its components a tick to
        // start and attach to the buttons.
        raid.SetActive(true);
        Player.Step();
        second.SceneObject.RequireComponent<Engine.UI.Button>().OnClick.Invoke();
        Assert.True(describe.ElitePanel.ActiveSelf);
        Assert.Equal("2.Raid at dawn", describe.Name.Text);
        describe.OnClick();
        Assert.False(describe.ElitePanel.ActiveSelf);

        var spy = Under(scene, nameof(UIWindowSpyDispatch)).Instantiate();
        spy.SetActive(true);
        Player.Step();
        Assert.Equal("X6", spy.GetComponentInChildren<UIMapST_SpyInfo>()!._spyCount.m_label!.Text);
    }

    /// <summary>
    /// The sound belongs to PopUp becoming active. A chapter instantiated with PopUp off stays
    /// silent through its first step, and switching PopUp on plays the unlock sound exactly once.
    /// </summary>
    [Fact]
    public void A_chapter_rises_with_a_sound_and_one_laid_out_as_it_stands_stays_quiet()
    {
        var sounds = new Client.Tests.Shop.SoundLog();
        // The recording sink has to be in place before the chapter exists, or a sound played on
        // creation would go unnoticed.
        ZRGame.Audio.TAudio.Initialize(sounds);
        var chapter = WorldMapAsset("Chapter1").Instantiate();
        var popUp = chapter.Find("PopUp")!;
        Player.Step();
        Assert.False(popUp.ActiveSelf);
        Assert.Empty(sounds.Played);

        popUp.SetActive(true);
        Player.Step();
        Assert.Equal(["UI_Unlocked02"], sounds.Played);
    }
}
