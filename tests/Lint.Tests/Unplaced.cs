namespace Lint;

/// <summary>
/// Components that nothing in the game places yet, each with why. Strike a name as soon as a template, a scene or the
/// game's code places it: the check fails on a listed name that is placed, so this list only shrinks.
/// </summary>
public static class Unplaced
{
    public static readonly IReadOnlyDictionary<string, string> Components = new Dictionary<string, string>([
        .. Each(
            "added only by the pass-through of pointer events, whose canvas component no template places yet",
            "Client.UI.Pointers.XRay.XRayBeginDragHandler",
            "Client.UI.Pointers.XRay.XRayCancelHandler",
            "Client.UI.Pointers.XRay.XRayDeselectHandler",
            "Client.UI.Pointers.XRay.XRayDragHandler",
            "Client.UI.Pointers.XRay.XRayDropHandler",
            "Client.UI.Pointers.XRay.XRayEndDragHandler",
            "Client.UI.Pointers.XRay.XRayInitializePotentialDragHandler",
            "Client.UI.Pointers.XRay.XRayMoveHandler",
            "Client.UI.Pointers.XRay.XRayPointerClickHandler",
            "Client.UI.Pointers.XRay.XRayPointerDownHandler",
            "Client.UI.Pointers.XRay.XRayPointerEnterHandler",
            "Client.UI.Pointers.XRay.XRayPointerExitHandler",
            "Client.UI.Pointers.XRay.XRayPointerUpHandler",
            "Client.UI.Pointers.XRay.XRayScrollHandler",
            "Client.UI.Pointers.XRay.XRaySelectHandler",
            "Client.UI.Pointers.XRay.XRaySubmitHandler",
            "Client.UI.Pointers.XRay.XRayUpdateSelectedHandler"
        ),
        .. Each(
            "an audio event that no sound template places",
            "Client.Audio.Animated.TAudioAnimaion",
            "Client.Audio.Events.TAudioEffectPoly",
            "Client.Audio.Events.TAudioEffectSeqEvts",
            "Client.Audio.Events.TAudioEffectSequence"
        ),
        .. Each(
            "a camera helper that no camera rig places",
            "Client.Cameras.CameraAnimation",
            "Client.Cameras.ZRCameraCaptureHelper"
        ),
        .. Each("a card-screen row that no card window template places", "Client.Cards.Lottery.UICardSelectedItem"),
        .. Each(
            "a row of the earlier battle panel, which the battle screen no longer builds",
            "Client.Classic.Panel.GameUITeam"
        ),
        .. Each(
            "a test client of an arena lockstep service, which none of the game's servers provides",
            "Client.DevTools.GameArenaAPI"
        ),
        .. Each(
            "a defence node of the first map, which no table row, template or mission manager makes",
            "Client.DevTools.SceneParts.DefendMission"
        ),
        .. Each(
            "an effect part that no effect template places",
            "Client.Effects.Ani_AB_COL_DO",
            "Client.Effects.BlastFly",
            "Client.Effects.BomberTorusAnimation",
            "Client.Effects.BomberTorusRender",
            "Client.Effects.DotManager",
            "Client.Effects.DotRenderer",
            "Client.Effects.DrawCameraEchelon",
            "Client.Effects.EffectRenderWeather",
            "ZRCommon.Effects.ParticlePluginAudio",
            "ZRCommon.Effects.ParticlePluginCameraShake",
            "Client.Effects.UnTickScaleParticleSystem"
        ),
        .. Each(
            "a guide widget that no guide template places",
            "Client.Guide.MonsterInfo",
            "Client.Guide.NewBieMaskBtn",
            "Client.Guide.NewbiePreview3",
            "Client.Guide.UINewbieEllipseAutoCreate"
        ),
        .. Each(
            "a piece of the base that no building window or base scene places",
            "Client.Home.Scene.SceneMap",
            "Client.Home.Buildings.Items.UISkillItem"
        ),
        .. Each(
            "a token's flag that no token sets: a token tells its side by the colour of its bar",
            "Client.Hud.Tokens.TokenFlag"
        ),
        .. Each(
            "the holder that the start-up's preloading of resources asks, which no part of the game describes or asks for",
            "Client.Loading.ZRPreLoadRes"
        ),
        .. Each("a battle overlay that the battle screen does not place", "Client.Overlays.RenderMeshOnCanvas"),
        .. Each("a scene helper that no scene places", "Client.Scenery.LightingSetting"),
        .. Each(
            "a widget of the interface kit that no template uses",
            "Client.UI.Anchors.Attach2DManager",
            "Client.UI.Anchors.BindAnchorHelper",
            "Client.UI.Motion.CanvasMaskAnimation",
            "Client.UI.Pointers.CanvasXRay",
            "Client.UI.Arranging.DistributedAlignement",
            "Client.UI.Arranging.FontCenterAlign",
            "Client.UI.Overlays.GlobalBlockManager",
            "Client.UI.Motion.IgnoreTimeScaleAnimation",
            "Client.UI.Motion.IngoreTimeScaleParticale",
            "Client.UI.Pointers.RepeatPressEventTrigger",
            "Client.UI.Widgets.SliderValue",
            "Client.UI.Arranging.TextSpacing",
            "Client.UI.Arranging.TyperEffect",
            "Client.UI.Lists.UIButtonFullScreen",
            "Client.UI.Overlays.UIButtonWrapper",
            "Client.UI.Lists.UICenterOnChild",
            "Client.UI.Lists.UICenterOnChildOffset",
            "Client.UI.Widgets.UIClockLabel",
            "Client.UI.Widgets.UIClockSlider",
            "Client.UI.Widgets.UICoolingTimeLabel",
            "Client.UI.Lists.UICrossScrollRect",
            "Client.UI.Lists.UIDepthMenage",
            "Client.UI.Lists.UIDepthSampling",
            "Client.UI.Widgets.UIDestoryEnemy",
            "Client.UI.Widgets.UIDestroyTroops",
            "Client.UI.Widgets.UIHintButton",
            "Client.UI.Arranging.UIHorizontalLayout",
            "Client.UI.Arranging.UILayoutGroup",
            "Client.UI.Lists.UIPageGroup",
            "Client.UI.Items.UIPropertyItem",
            "Client.UI.Widgets.UIResourceHintButton",
            "Client.UI.Lists.UIScrollRect",
            "Client.UI.Arranging.UISettlementFontAlpha",
            "Client.UI.Motion.UIShakeControl",
            "Client.UI.Lists.UISwitchPoint"
        ),
        .. Each(
            "a guide step's panel for a status that the first map's guide has no step for, so nothing opens it",
            "Client.UI.GuidePanels.UIWindowNewbieGuide18",
            "Client.UI.GuidePanels.UIWindowNewbieGuide2",
            "Client.UI.GuidePanels.UIWindowNewbieGuide21",
            "Client.UI.GuidePanels.UIWindowNewbieGuide24",
            "Client.UI.GuidePanels.UIWindowNewbieGuide26",
            "Client.UI.GuidePanels.UIWindowNewbieGuide27",
            "Client.UI.GuidePanels.UIWindowNewbieGuide29",
            "Client.UI.GuidePanels.UIWindowNewbieGuide31"
        ),
        .. Each(
            "a mark on the way back to the base that does nothing and that nothing reads",
            "Client.WorldMap.Widgets.MapBackFoundationNewbie"
        ),
        .. Each(
            "a button that takes itself away as it starts: the game offers no advanced enemy search",
            "Client.WorldMap.UIMapBtn_AdvanceSearchEnemy"
        ),
        .. Each(
            "the older chapter panels: the live map's level labels already name every open level, and a panel would lie over them",
            "Client.WorldMap2.Missions.NVUIDetailBattleInfoManager"
        ),
        .. Each(
            "the poster's paper burns only when its words have been typed out, and the poster closes a second after its film without typing them",
            "Client.WorldMap.Decorations.MapNewspaper"
        ),
        .. Each(
            "scaled by the screen's height in pixels it would grow past the canvas, which already scales everything on it to the screen",
            "Client.WorldMap.Decorations.MapRadarAdapt"
        ),
        .. Each(
            "a story task window whose close does nothing and whose attack only logs, which nothing opens",
            "Client.WorldMap.Windows.UIWindowStorylineTask"
        ),
        .. Each(
            "the battle shakes its camera on the simulation's own events, and a shake on the effect would shake it twice",
            "Client.Effects.EffectCameraShake"
        ),
        .. Each(
            "fades mesh renderers, and every effect here is particles and trails that fade by themselves",
            "ZRCommon.Effects.EffectFadeout",
            "ZRCommon.Effects.EffectLifeTime"
        ),
        .. Each(
            "an item of a building list, and the base has no building list: no screen fills it",
            "Client.Home.Buildings.Items.UIBuildingHint",
            "Client.Home.Buildings.Items.UIBuildingListItem",
            "Client.Home.Buildings.Items.UIBuildingName",
            "Client.Home.Buildings.Items.UIBuildingToggle",
            "Client.Home.Buildings.Items.UIBuildingUpgradeButton"
        ),
        .. Each(
            "the root of a preview template as an authoring tool made it; the content build makes the previews by its own code, and nothing reads this at run time",
            "Client.WorldMap2.Missions.MapPreviewConf"
        ),
        .. Each(
            "a node kind that does nothing of its own, and the live map lays out no spy or defence nodes",
            "Client.WorldMap2.Missions.NVDefendMission",
            "Client.WorldMap2.Missions.NVSPYMission"
        ),
        .. Each("an effect line that no screen fills: nothing calls its setter", "Client.WorldMap.Labels.UIEffectItem"),
        .. Each("a label's text id that no code of the map reads", "Client.WorldMap.WorldMapTextId"),
        .. Each(
            "owns the chapter process that only the region managers read, and the world entity paints the entity map's regions itself",
            "Client.WorldMapClassic.Chapters.MapPlayer"
        ),
        .. Each(
            "no map lays out spy nodes; the first map's spy window opens from the developer's list",
            "Client.WorldMapClassic.Missions.SPYMission",
            "Client.WorldMapClassic.Missions.SpyMissionButton"
        ),
        .. Each(
            "a second way to paint the entity map's regions: the world entity paints them, and another layer would lie over its colours",
            "Client.WorldMapEntities.Regions.MapMultiColorRegionEntity",
            "Client.WorldMapEntities.Regions.MapRegionEntity",
            "Client.WorldMapEntities.Regions.MapRegionEntity_Detail",
            "Client.WorldMapEntities.Regions.MapRegionEntity_Overview",
            "Client.WorldMapEntities.Regions.RegionDetail",
            "Client.WorldMapEntities.Regions.RegionManager",
            "Client.WorldMapEntities.Regions.RegionOverview"
        ),
        .. Each(
            "a renderer piece that the field's diorama draws in its own way",
            "Engine.Rendering.Atmosphere",
            "Engine.Rendering.LodGroup",
            "Engine.Rendering.Terrain"
        ),
        .. Each(
            "a framework helper that nothing in the game places",
            "Framework.Meshes.ZRDrawCell",
            "Framework.Meshes.ZRReplaceShader"
        ),
        .. Each(
            "the cache that the start-up's preloading of resources uses, which no part of the game describes or asks for",
            "Framework.Storage.TemplateCacheSingle"
        ),
        .. Each(
            "an art-animation helper that no model or effect template places",
            "ZRCommon.ArtAnimation.ArtAnimationAudio",
            "ZRCommon.ArtAnimation.ArtAnimationDelay",
            "ZRCommon.ArtAnimation.ArtAnimationHelper",
            "ZRCommon.ArtAnimation.ArtAnimationRandom",
            "ZRCommon.ArtAnimation.ArtEffectDelay",
            "ZRCommon.ArtAnimation.ArtEffectHelper"
        ),
        .. Each("a model look that no model template places", "ZRCommon.Looks.UnitBaselockedEffect"),
        .. Each(
            "a model tool that no model template places",
            "ZRCommon.Meshes.CopyMat",
            "ZRCommon.Meshes.SkinnedMeshToStaticMesh",
            "ZRCommon.Meshes.TankPedrailControl"
        ),
        .. Each(
            "a profiling aid that caps an effect's particles, which no effect template needs",
            "ZRCommon.Rigs.EffectProfiler"
        ),
        .. Each(
            "the rig of a model with death points only, and every model of the roster has a rig of its kind",
            "ZRCommon.Rigs.EffectUnitDeath"
        ),
        .. Each("the rig of a scout plane, and the roster has no scout plane", "ZRCommon.Rigs.EffectUnitPlaneScout"),
        .. Each(
            "a roam-camera event that no camera path places",
            "ZRCommon.Roams.CameraFocalizeEvent",
            "ZRCommon.Roams.RoamEvent",
            "ZRCommon.Roams.TargetMoveEvent"
        ),
        .. Each(
            "a terrain tool that the field's diorama does not use",
            "ZRCommon.Terrains.LODHelper",
            "ZRCommon.Terrains.TerrainHelper"
        ),
        .. Each(
            "a track piece that no camera path places",
            "ZRCommon.Tracks.PathEvent",
            "ZRCommon.Tracks.TrackEventReceiver"
        ),
        .. Each(
            "a map-scene marker that the map scenes do not place",
            "ZRGame.Maps.Markers.MapBlockNodes",
            "ZRGame.Maps.MapFrameManager",
            "ZRGame.Maps.MapGroundObstacleConf",
            "ZRGame.Maps.Markers.MapObject",
            "ZRGame.Maps.Markers.MapObjectCity",
            "ZRGame.Maps.Markers.MapObjectHeadquarters"
        ),
        .. Each(
            "an arrow sprite that no template places",
            "ZRGame.Presentation.Arrows.SS_ArrowAnim",
            "ZRGame.Presentation.Arrows.SS_ToCamera"
        ),
        .. Each(
            "a mine's bridge stands its model on the ground with no view component",
            "ZRGame.Presentation.Models.Kinds.UnitActorATMine"
        ),
    ]);

    /// <summary>Optional members of placed components that no template fills and no code sets, each with why.</summary>
    public static readonly IReadOnlyDictionary<string, string> Members = new Dictionary<string, string>([
        .. Each(
            "a part of the battle's screens that their templates leave out",
            "Client.Battle.BattleUITeamItem.Name_Src",
            "Client.Battle.GameUIAttack.m_objNewbieSettlement",
            "Client.Hud.Results.Items.GameUISettlementBpItem.CampImg",
            "Client.Hud.Results.Items.GameUISettlementBpItem.EliteMai",
            "Client.Hud.Results.Items.GameUISettlementBpItem.EliteQuan",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgEliteIconBgRaw",
            "Client.Hud.Results.Items.GameUISettlementBpItem.imgResearchIconBgRaw",
            "Client.Hud.Tokens.TokenBloodBar.icon1",
            "Client.Hud.Tokens.TokenBloodBar.icon2"
        ),
        .. Each(
            "a troop's token, 40 points across, shows only its sign and its strength",
            "Client.WorldMap.UIMapPreviewTroop.m_lv",
            "Client.WorldMap.UIMapPreviewTroop.m_quality",
            "Client.WorldMap.UIMapPreviewTroop.m_star"
        ),
        .. Each("a developer's win button that the battle screen leaves out", "Client.Battle.GameUIBase.m_btnWinTest"),
        .. Each(
            "a part of a window that its template leaves out",
            "Client.Login.UILoginBG.BlurCmp",
            "Client.Troops.Items.UIUnitUpgradePropertyItem.arrowAni",
            "Client.UI.Items.UIUnitResearchPoints.unitTypeIcon2",
            "Client.UI.Widgets.UIResourceBar.desc"
        ),
        .. Each(
            "a part of the earlier battle screens that their templates leave out",
            "Client.Classic.Panel.GameUISkillButtonGroup.m_bomberEffect",
            "Client.Classic.Panel.GameUISkillButtonGroup.m_fighterEffect"
        ),
        .. Each(
            "the effect renderer makes each shader from its profile's name when none is given",
            "Client.Effects.EffectRender.shaderAdditive",
            "Client.Effects.EffectRender.shaderAdditiveZTA",
            "Client.Effects.EffectRender.shaderAlpha",
            "Client.Effects.EffectRender.shaderAlphaZTA"
        ),
        .. Each("a part of the guide that its templates leave out", "Client.Guide.NewbieGuideStep.objPvPRewardCompare"),
        .. Each(
            "a part of the world map's screens that their templates leave out",
            "Client.WorldMap.Nodes.WorldMapArrowAnimation.EndTrans",
            "Client.WorldMap.Nodes.WorldMapArrowAnimation.StartTrans",
            "Client.WorldMap.Windows.UIWindowChapterCompleted.AniCmp",
            "Client.WorldMap2.Missions.NVMissionManager.m_radarScan",
            "Client.WorldMap2.Missions.NVPvPRewardCompare.objNewbie",
            "Client.WorldMap2.Missions.WorldMapLevelInfoManager.rtPanel",
            "Client.WorldMapEntities.Chapters.MapChapterEntity.m_objTextLabel"
        ),
        .. Each(
            "a part of the world map's screens that their templates leave out",
            "Client.WorldMap2.NVWorldMapManager.matPreviewA",
            "Client.WorldMap2.NVWorldMapManager.matPreviewB",
            "Client.WorldMap2.NVWorldMapManager.matPreviewC",
            "Client.WorldMap2.NVWorldMapManager.matPreviewD"
        ),
        .. Each(
            "a part of the first world map that its scene leaves out",
            "Client.WorldMapClassic.Missions.MissionManager.m_radarScan",
            "Client.WorldMapClassic.WorldMapManager.NewbieCalendar",
            "Client.WorldMapClassic.WorldMapManager.NewbieGuideWindow",
            "Client.WorldMapClassic.WorldMapManager.WindowMov"
        ),
        .. Each(
            "a part of a model or camera rig that its template leaves out",
            "ZRCommon.ArtAnimation.AnimationManager.rigidMeshRendererList",
            "ZRCommon.Meshes.StaticBatchingCombine.batchSceneNode",
            "ZRCommon.Roams.TargetRoam.focusPath"
        ),
        .. Each(
            "a chapter's rise is a model with no picture, so its voice plays as soon as the rise shows",
            "Client.WorldMap2.Chapters.NVAnimationEnableVoice.img"
        ),
        .. Each(
            "a developer's test target that the arrow template leaves out",
            "ZRGame.Presentation.Arrows.SS_Arrow.test_targetObj"
        ),
    ]);

    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
