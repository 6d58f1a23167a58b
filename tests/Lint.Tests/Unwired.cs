namespace Lint;

/// <summary>
/// Members of placed components that a template leaves empty on purpose, each with why: the code passes over an empty
/// one, and what the part would show or do belongs to other copies only. The check fails on a listed name that is
/// filled wherever it is placed, so this list only shrinks.
/// </summary>
public static class Unwired
{
    public static readonly IReadOnlyDictionary<string, string> Members = new Dictionary<string, string>([
        .. Each(
            "only the notice's frame is taller than the room below the title over the title picture, and is fitted into it",
            "Client.Startup.TitleOverThePicture.frame"
        ),
        .. Each(
            "an event with no weights draws its takes evenly",
            "Client.Audio.Events.TAudioEffectRandom.probability"
        ),
        .. Each(
            "only a raid wires the enemy's health to the rating's stars: a defence, a replay and the plain battle give none",
            "Client.Battle.GameUIBase.aniPvPRating"
        ),
        .. Each(
            "a replay deploys nothing and pays nothing: it has no deployment panel, no supply and no developer's win",
            "Client.Battle.GameUIBase.m_btnWinTest",
            "Client.Battle.GameUIBase.m_costManager",
            "Client.Battle.GameUIBase.m_panel_ui"
        ),
        .. Each(
            "only the research points' store names a second heading; the blueprint and experience stores have one",
            "Client.Cards.Warehouse.UIWindowCardWarehouse.title2"
        ),
        .. Each(
            "the game pays no oil: the earlier result screen shows money, experience and medals",
            "Client.Classic.Results.GameUISettlement.m_txtOilNum"
        ),
        .. Each(
            "a guide page that points at nothing to enlarge pops no part",
            "Client.Guide.NewbieGuideStep.transScale"
        ),
        .. Each(
            "the result's blueprint, research and elite items are one class with a layout each, and each layout fills the parts that it shows",
            "Client.Hud.Results.Items.GameUISettlementBpItem.CampImg",
            "Client.Hud.Results.Items.GameUISettlementBpItem.EliteMai",
            "Client.Hud.Results.Items.GameUISettlementBpItem.EliteQuan",
            "Client.Hud.Results.Items.GameUISettlementBpItem.TypeNameText",
            "Client.Hud.Results.Items.GameUISettlementBpItem.UnitNameText",
            "Client.Hud.Results.Items.GameUISettlementBpItem.UnitTypeSprite",
            "Client.Hud.Results.Items.GameUISettlementBpItem.bigImgs",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgEliteIconBgRaw",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgEliteIcons",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgEliteQualityIcons",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgEliteTypeIcons",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgNews",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgResearchIconBgRaw",
            "Client.Hud.Results.Items.GameUISettlementBpItem.rawImgNews"
        ),
        .. Each(
            "a token's sign is one class for the field's token, the small token and the deploy card, and each fills the parts that it draws",
            "Client.Hud.Tokens.TokenBloodBar.icon",
            "Client.Hud.Tokens.TokenBloodBar.icon1",
            "Client.Hud.Tokens.TokenBloodBar.icon2",
            "Client.Hud.Tokens.TokenBloodBar.looks",
            "Client.Hud.Tokens.TokenBloodBar.plate",
            "Client.Hud.Tokens.TokenBloodBar.selectedMark"
        ),
        .. Each(
            "the preview bench's wood and ally rings are drawn by their line alone",
            "Client.Overlays.BattleCircleCreater.MaskMaterial"
        ),
        .. Each(
            "only the troop's own detail plays a skill's sparks and lights its stars; the command's unlock and the technology's unit list show the skill alone",
            "Client.Troops.Items.UIUnitSkillItem.particle",
            "Client.Troops.Items.UIUnitSkillItem.particle1",
            "Client.Troops.Items.UIUnitSkillItem.starLists"
        ),
        .. Each(
            "the upgrade's success popup plays no arrow on its rows: it counts each added amount into the value instead",
            "Client.Troops.Items.UIUnitUpgradePropertyItem.arrowAni"
        ),
        .. Each(
            "only the cash bar opens the note on cash at its anchor; the other bars open no note",
            "Client.UI.Widgets.UIResourceBar.tagAnchor"
        ),
        .. Each(
            "only a bar that previews a rise carries the rise's overlay and its numbers",
            "Client.UI.Widgets.UISlider.addAni",
            "Client.UI.Widgets.UISlider.addProperty",
            "Client.UI.Widgets.UISlider.addPropertyValue",
            "Client.UI.Widgets.UISlider.propertyValue"
        ),
        .. Each(
            "the story's progress fills through its slider; the bar's foreground is only renamed where a picture is swapped, which the story never asks",
            "Client.UI.Widgets.UISlider.foreground"
        ),
        .. Each(
            "a dialog that closes by its own buttons shows no back button: the back key closes it all the same",
            "Client.UI.Windows.UIWindowExit.exitButton"
        ),
        .. Each(
            "the second map marks its levels and troops through its mission manager; only the first map's chapters read these marks",
            "Client.WorldMap.MapDynamicResSet.LevelsMarkResArray",
            "Client.WorldMap.MapDynamicResSet.TroopsMarkResArray"
        ),
        .. Each(
            "the ends of the test play that a developer switches on; the map plays each arrow along its own course",
            "Client.WorldMap.Nodes.WorldMapArrowAnimation.EndTrans",
            "Client.WorldMap.Nodes.WorldMapArrowAnimation.StartTrans"
        ),
        .. Each(
            "the deploy card shows the troop's level, rank and quality on the card around its token",
            "Client.WorldMap.UIMapPreviewTroop.m_lv",
            "Client.WorldMap.UIMapPreviewTroop.m_quality",
            "Client.WorldMap.UIMapPreviewTroop.m_star"
        ),
        .. Each(
            "a level's preview board is built with its rings on their cells; only the bench's board carries cells to snap and rebuild them by",
            "Client.WorldMap2.Missions.MapPreviewConf.MapSide",
            "Client.WorldMap2.Missions.MapPreviewConf.Side"
        ),
        .. Each(
            "objects that the first map's canvas hides as it starts, for a developer's trial; the built canvas shows none to hide",
            "Client.WorldMapClassic.Canvas.UIMapCanvas.testObj"
        ),
        .. Each(
            "no schedule parts a nation between sides, so there is no nation of several colours to lay",
            "Client.WorldMapEntities.World.MapWorldEntity.MCNationTemplates"
        ),
        .. Each(
            "an animator's state may hold still with no clip, and need not hook or lead on",
            "Engine.Animation.AnimatorState.<Clip>k__BackingField",
            "Engine.Animation.AnimatorState.hooks",
            "Engine.Animation.AnimatorState.transitions"
        ),
        .. Each(
            "a line's points are given as it is drawn: the attack line follows its target",
            "Engine.Rendering.LineRenderer.points"
        ),
        .. Each(
            "a button's stored calls take a number only where a template binds one; the rest bind a plain call or are given theirs by the code that opens the window",
            "Engine.UI.Listeners.boundWithNumber"
        ),
        .. Each("a bar that is not dragged has no handle", "Engine.UI.Slider.Handle"),
        .. Each(
            "a vehicle's far form is a still hull whose turret the battle aims, so it has no clip to play",
            "ZRCommon.ArtAnimation.FrameAnimation.clips"
        ),
        .. Each(
            "an effect is built of the parts that it shows: a muzzle flash has no trail, a tracer no particles of its own",
            "ZRCommon.Effects.ParticleControl.MeshRendererList",
            "ZRCommon.Effects.ParticleControl.MonsterParticle",
            "ZRCommon.Effects.ParticleControl.MonsterTrail",
            "ZRCommon.Effects.ParticleControl.ParticlePluginList"
        ),
        .. Each(
            "an empty list batches every mesh below the landmark",
            "ZRCommon.Meshes.StaticBatchingCombine.batchSceneNode"
        ),
        .. Each(
            "a model has the bones of its kind only: a gun has no crew seats, a soldier no propeller, a plane no hand",
            "ZRCommon.Rigs.UnitBones.m_bodyAnimTrs",
            "ZRCommon.Rigs.UnitBones.m_bodyBackTrs",
            "ZRCommon.Rigs.UnitBones.m_driver1Trs",
            "ZRCommon.Rigs.UnitBones.m_driver2Trs",
            "ZRCommon.Rigs.UnitBones.m_gunBackTrs",
            "ZRCommon.Rigs.UnitBones.m_gunTrs",
            "ZRCommon.Rigs.UnitBones.m_infantryHand",
            "ZRCommon.Rigs.UnitBones.m_planeProp",
            "ZRCommon.Rigs.UnitBones.m_planeUndercart"
        ),
        .. Each(
            "only a roam with a defined focus moves it along a path; a fixed focus stays on its point",
            "ZRCommon.Roams.TargetRoam.focusPath"
        ),
        .. Each("the lesson of a level with no lesson has nothing to say", "ZRGame.Flow.Lessons.NewbiePvE.languageIds"),
        .. Each("a field with no woods has no trees to fell", "ZRGame.Maps.Trees.MapTreeManager.TreeItems"),
        .. Each(
            "the target of the arrow's test fit; the map aims each arrow at its level as it shows it",
            "ZRGame.Presentation.Arrows.SS_Arrow.test_targetObj"
        ),
        .. Each(
            "a script's step with no condition runs as soon as it is reached",
            "ZRGame.ScriptedEvents.GameEvent.Preconditions"
        ),
        .. Each(
            "a level that bans no unit and prescribes no troops lets the player deploy from the whole army",
            "ZRGame.ScriptedEvents.Handlers.GEHandlerCreateTeamPlayerUI.UnitsBan",
            "ZRGame.ScriptedEvents.Handlers.GEHandlerCreateTeamPlayerUI.UnitsUse"
        ),
    ]);

    /// <summary>
    /// Tracks of placed clips, by clip and path, that move an object which none of the clip's players has, each with
    /// why. The check fails on a listed track that leads somewhere or is gone, so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Tracks = new Dictionary<string, string>();

    /// <summary>
    /// Searches of a placed component's own object or of those below it, by the component and the kind, that find
    /// nothing in any built copy, each with why. The check fails on a listed search that finds one now or is gone, so
    /// this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Searched = new Dictionary<string, string>([
        .. Each(
            "the entity map's chapters are copied in below it from their own templates as the map is built",
            "Client.WorldMapEntities.World.MapViewSwitch.m_entityMap MapChapterEntity"
        ),
    ]);

    /// <summary>
    /// State that a placed component's step reads and that nothing which runs sets, and callbacks that nothing calls, by
    /// class and field, each with why. The check fails on a listed one that is set or called now, so this list only
    /// shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Waited = new Dictionary<string, string>([
        .. Each(
            "the chest's move to the middle keeps these for whoever watches it, and the window itself never runs them: the result screens that hang a handler on them do nothing in it",
            "Client.Cards.GameUIBlueprintChest3.GotoMidEnd",
            "Client.Cards.GameUIBlueprintChest3.GotoMidStart"
        ),
        .. Each(
            "the earlier result screen keeps the retry that it is given, and no button of it offers one: its defeat leads to the base or the map",
            "Client.Classic.Results.GameUISettlement4.SettlementDefeatOntoRestart"
        ),
        .. Each(
            "the free camera's one-shot requests, which a developer raises by hand while trying it: the game itself asks neither",
            "Client.DevTools.FreeCamera.CameraTransform._bClearTrackData",
            "Client.DevTools.FreeCamera.CameraTransform._testMoveTo"
        ),
        .. Each(
            "no reporter of ours tells a two-finger twist, which a desktop has none of: the free camera turns by its keys",
            "Client.DevTools.FreeCamera.CameraTransform.rotating"
        ),
        .. Each(
            "a guide ring is built by whoever shows it, to the size of what it rings; no template asks a ring to build itself as it starts",
            "Client.Guide.UIBattleHintMeshEllipseAni.StartCreate"
        ),
        .. Each(
            "the level-up window keeps its opener's handler and never calls it back",
            "Client.Shop.LevelUp.UIWindowPlayerUpgrade.CloseHandle"
        ),
        .. Each(
            "a unit effect rig's own fade-out, which nothing starts: a unit's model fades through its fade-out task instead",
            "ZRCommon.Rigs.EffectUnit.m_fadeout",
            "ZRCommon.Rigs.EffectUnit.m_fadeoutTime",
            "ZRCommon.Rigs.EffectUnit.m_taskEnterTime"
        ),
    ]);

    /// <summary>
    /// Members that templates fill with names and that code hands to a look-up, whose names no check here looks up,
    /// each with why. The check fails on a listed one that is checked now or no longer handed on, so this list only
    /// shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NamesUnchecked = new Dictionary<string, string>([
        .. Each(
            "no template sets a state's reset on an animator, so no name of it stands anywhere to look up",
            "Framework.Players.AnimatorReset.ParameterName"
        ),
        .. Each(
            "only the developer's blast bench adds a particle's sound, and names it in code as it adds it",
            "ZRCommon.Effects.ParticlePluginAudio.audioName"
        ),
    ]);

    /// <summary>
    /// Objects that a loaded tree places hidden and that nothing keeps, shows by a clip or names, by where they stand,
    /// each with why. The check fails on a listed object that is no longer placed hidden, so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Hidden = new Dictionary<string, string>([
        .. Each(
            "a bag's seal, which the bag finds by a name that it makes from its number and the supply screen shows while the bag is locked",
            "deskscene/DeskScene:DeskScene/DeskScene/Briefbag04_P/Briefbag_04_open/Briefbag_04_seal"
        ),
        .. Each(
            "a kill row's empty star, the first child of each star, which the row hides whenever it sets the stars: a star that is not earned is not shown at all",
            [.. Stars("Image_Enemy"), .. Stars("Image_Self")]
        ),
        .. Each(
            "the battle's own speed button, which a replay hides: it shows its own speed tabs",
            "resources/GameReplay:GameReplay/Canvas/Hud/Accelerater"
        ),
        .. Each(
            "a filter mark's tick, which the warehouse finds by searching the mark's button and shows while the mark holds",
            "resources/Home/Windows/UIWindowCardWarehouseBlueprint:UIWindowCardWarehouseBlueprint/FilterPanel/Column/Row/Premium/Icon",
            "resources/Home/Windows/UIWindowCardWarehouseExpPoints:UIWindowCardWarehouseExpPoints/FilterPanel/Column/Row/Premium/Icon",
            "resources/Home/Windows/UIWindowCardWarehouseResearchPoints:UIWindowCardWarehouseResearchPoints/FilterPanel/Column/Row/Premium/Icon"
        ),
    ]);

    /// <summary>
    /// Parts that code finds by the name of a window's field or method and that the window's class lacks, by the class
    /// and the name, each with why. The check fails on a listed part that the class has now or that no code looks for,
    /// so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> WindowParts = new Dictionary<string, string>();

    /// <summary>
    /// Children that a component looks for by name below an object and that some placed copy lacks, by the component,
    /// the member that holds the object, and the name, and names that code looks for in the scene and that no object
    /// has, each with why. The check fails on a listed one that every copy finds now or that no code looks for, so this
    /// list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> FoundNames = new Dictionary<string, string>([
        .. Each(
            "the research tree's second layout, which no screen opens, places a camera and moves a map of the base's scene for its tree; our base builds neither, and the layout's page stands on its own canvas",
            "UnitTreeCamera",
            "UT_Map"
        ),
        .. Each(
            "a stage's own turntable, which the model stage takes in only where a scene holds one; ours lights and shows the unit without it",
            "MapUnitModelItem"
        ),
        .. Each(
            "the developer's sheet shows each guide panel's words alone on a card; the pointing hand belongs to the panel as the guide itself lays it out",
            "Client.UI.GuidePanels.UIWindowNewbieGuideBase UINewbieHand"
        ),
    ]);

    /// <summary>
    /// Paths that code looks for below an object with a name that no template holds and no code makes, each with why.
    /// The check fails on a listed path whose every name some object has now, or that no code looks for, so this list
    /// only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SoughtNames = new Dictionary<string, string>([
        .. Each(
            "the battle overlay's bar over the nearest enemy, which a helper that follows a team makes and names from its argument, out of this check's sight",
            "EnemyBar"
        ),
        .. Each(
            "a chapter's optional anchors for attack arrows: no chapter of ours lays them out, and nothing reads the lists that they would fill",
            "ArrowStartTransforms",
            "ArrowEndTransforms"
        ),
        .. Each(
            "the first world map's spy points, gathered by a step that nothing runs into a list that nothing reads",
            "spy_points"
        ),
    ]);

    /// <summary>
    /// Paths that code loads by name from the built-in resources, which hold nothing of that name, each with why. The
    /// check fails on a listed path that they hold now or that no code loads, so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> UnbuiltResources = new Dictionary<string, string>([
        .. Each(
            "the opening film lies in the buildings' bundle; the built-in resources are only where the story looks next, and it says so when neither holds it",
            "BS_Ani_ALL"
        ),
        .. Each(
            "the shooter camera's reticle, drawn only while that camera runs, and nothing in the game makes the camera model that adds it",
            "sight_bead"
        ),
    ]);

    /// <summary>
    /// Names that code writes for a look-up of a text, a sound or an effect, which the content does not have, each with
    /// why. The check fails on a listed name that leads somewhere now or that no code writes, so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> WrittenNames = new Dictionary<string, string>([
        .. Each(
            "the lists of units and sounds that a game which keeps its assets among the built-in resources reads, as tests make it; the game reads them from their bundles",
            "Unit",
            "Audio"
        ),
    ]);

    /// <summary>
    /// Labels that show their text under 14 points at the design size, by where they stand, each with why. The check
    /// fails on a listed label that is no longer small, so this list only shrinks.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SmallText = new Dictionary<string, string>();

    static IEnumerable<string> Stars(string side) =>
        Enumerable
            .Range(0, 5)
            .Select(star =>
                $"resources/AA/GameInUI/GameUISettlement3:GameUISettlement3/StatisticsInfo/{side}/ScrollView_KillStatistics/Viewport/Content/UnitKillStatistics/Stars/Star{star}/Empty"
            );

    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
