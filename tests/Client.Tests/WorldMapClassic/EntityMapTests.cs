/*
 * Drives the entity map through the messages it receives in play and compares region colours,
 * marks, state names and input-mask messages with the small campaign of EntityMapFixture. The
 * constructor installs the tables and the singletons that the map reads; a test then writes a
 * save, builds a chapter with Chapter(), sends messages and advances the clock. The save has to be
 * written before the chapter is built, because the regions are painted from it on loading. The
 * last two tests leave the chapter entity aside and exercise the process manager with its region
 * layers, and the bare state machine.
 */
using Client.Tests.Support;
using Client.WorldMap.Archives;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.Levels;
using Client.WorldMapEntities.Regions;
using Client.WorldMapEntities.States;
using Client.WorldMapEntities.World;
using ZRGame.Downloads;
using ZRLibrary.IO;
using static Client.Tests.WorldMapClassic.EntityMapFixture;
using LevelState = Client.WorldMapEntities.Levels.MapLevelEntityController.EState;

namespace Client.Tests.WorldMapClassic;

/// <summary>The entity map over a chapter of three levels: its chapter, level and region states from start to a won level.</summary>
public sealed class EntityMapTests : InterfaceTest
{
    /// <summary>
    /// Fills as mask messages arrive, 1 for a raise and 0 for a lowering, so [1, 0] means that
    /// input was blocked and given back.
    /// </summary>
    readonly List<int> masks;
    readonly SceneObject camera = new("EntityCamera");

    public EntityMapTests()
    {
        // The tables go in first, so that the adapter and the map objects created afterwards find
        // this campaign.
        InstallTables();
        CampaignChapterDataAdapter.CreateInstance();
        // Emptying the file before the archive is created makes each chapter and level count as
        // not yet entered; otherwise flags saved by an earlier test could suppress the first-entry
        // animations.
        FileDocumentsManager.GetInstance().WriteText(MapLocalArchive.FileName, "");
        MapLocalArchive.CreateInstance();
        // The shown layer is static and outlives a test, so it is set here and again in Dispose.
        UIMap_DataCacheCenter.CurShowLayer = StrategyMapCamera.ShowLayer.General;
        masks = MapMessages.Record(EUIMessageID.MessageMask);
        // The returned holder can be dropped, because the marks are reached through
        // MapDynamicResSet.Instance.
        Marks();
    }

    public override void Dispose()
    {
        // These singletons are static as well and would carry this campaign into the next test.
        CampaignChapterDataAdapter.DestroyInstance();
        MapLocalArchive.DestroyInstance();
        UIMap_DataCacheCenter.CurShowLayer = StrategyMapCamera.ShowLayer.General;
        base.Dispose();
    }

    /// <summary>A chapter "Chapter1" under a surface that moves the camera, as the world entity lays it out.</summary>
    MapChapterEntity Chapter()
    {
        var surface = new SceneObject("Surface").AddComponent<MapWorldButton>(button => button.m_camera = camera);
        var node = new SceneObject("Chapter1(Clone)");
        // The regions hang under the node before the entity is added, so that it finds them when
        // it loads during the step.
        Regions(node);
        node.SetParent(surface.SceneObject);
        var chapter = node.AddComponent<MapChapterEntity>();
        Player.Step();
        return chapter;
    }

    static void Send(EUIMessageID id, params object?[] extra) =>
        TMessageDispatcher.Required.SendMessage(id, null, extra);

    [Fact]
    public void A_chapter_paints_its_regions_from_the_save_and_draws_marks_only_in_the_detail_layer()
    {
        Save((1, true), (2, false));
        var chapter = Chapter();

        // Level 0 and the won level 1 have handed regions 100 and 101 over; the rest is still the enemy's.
        Assert.Equal(
            [AChapter, AChapter, BChapter, BChapter],
            [.. Enumerable.Range(100, 4).Select(r => ShownColor(chapter, r))]
        );
        Assert.Empty(chapter.Marks);
        // RegionOf gives the object that carries the renderer, here the child "render", so a count
        // of 0 means that no troop mark hangs on it.
        Assert.Equal(0, chapter.RegionOf(101)!.ChildCount);

        Send(EUIMessageID.MapShowLayerChanged, (int)StrategyMapCamera.ShowLayer.Detail);
        // Level 2 attacks from 101 and defends 102, which gives one arrow between the two and one
        // circle on 102. A circle has no attacking region and carries -1 instead.
        Assert.Equal(
            [
                (101, 102, MapRegionEntity_Detail.ELevelMarkRes.Arrow_1),
                (-1, 102, MapRegionEntity_Detail.ELevelMarkRes.Circle_1),
            ],
            chapter.Marks.Select(mark => (mark.attackRegionId, mark.defendRegionId, mark.resType))
        );
        // The troop mark of level 1 stands on region 101, and the arrow starts there.
        Assert.Equal((0, 2), (chapter.RegionOf(100)!.ChildCount, chapter.RegionOf(101)!.ChildCount));
        // Level entities are looked up by the region they defend, which in this campaign is 100
        // plus the level, so 102 means level 2.
        var defended = chapter.LevelEntityOf(102)!;
        Assert.Equal(LevelState.MarkResAni, defended.Controller.CurrentState);
        // Regions stand 4 apart in X, so the arrow from 101 at 4 to 102 at 8 has to reach 4 from
        // its start.
        Assert.Equal(4, defended.ResEndX);
        Assert.Equal([1], masks);

        // The arrow grows for a second and a half, then the defended region is lit and the map is free again.
        Player.Advance(1.6f);
        Assert.Equal(LevelState.Idle, defended.Controller.CurrentState);
        Assert.Equal(BLevel, ShownColor(chapter, 102));
        Assert.Equal([1, 0], masks);
        // Finishing the growth is recorded in the archive, so the next visit to level 2 skips it.
        Assert.False(MapLocalArchive.GetInstance().LevelIsFirstEnter(1, 2));

        // Leaving the detail layer takes away the troop mark along with the arrow and circle, and
        // the lit region returns from its level colour to its chapter colour.
        Send(EUIMessageID.MapShowLayerChanged, (int)StrategyMapCamera.ShowLayer.General);
        Assert.Empty(chapter.Marks);
        Assert.Equal(BChapter, ShownColor(chapter, 102));
        Assert.Equal(0, chapter.RegionOf(101)!.ChildCount);
    }

    [Fact]
    public void A_won_level_blends_its_region_over_and_takes_the_camera_to_the_next_level()
    {
        // Marks level 2 as already entered, before the chapter exists, so that the detail layer
        // goes straight to Idle.
        MapLocalArchive.GetInstance().SetLevelDirty(1, 2);
        Save((1, true), (2, false));
        var chapter = Chapter();
        Send(EUIMessageID.MapShowLayerChanged, (int)StrategyMapCamera.ShowLayer.Detail);
        var defended = chapter.LevelEntityOf(102)!;

        // Seen before: no growth, but the mask still goes up and down and the region is lit at once.
        Assert.Equal(LevelState.Idle, defended.Controller.CurrentState);
        Assert.Equal([1, 0], masks);
        Assert.Equal(BLevel, ShownColor(chapter, 102));

        // The save moves on before the message goes out, as level 3 must be open by the time the
        // chapter draws its marks at the end.
        Save((1, true), (2, true), (3, false));
        Send(EUIMessageID.LevelCompleted, new MapDefine.LCParam(1, 2, newChapterOpen: false, newLevelOpen: true));
        Assert.Equal(LevelState.LevelComplete, defended.Controller.CurrentState);
        Assert.Empty(chapter.Marks);
        // The row of level 2 has the troops change "101:0;102:1", so the mark leaves 101 and
        // appears on 102 as soon as the blend starts.
        Assert.Equal(1, chapter.RegionOf(102)!.ChildCount);
        Assert.Equal(0, chapter.RegionOf(101)!.ChildCount);

        // A second win while the blend runs is not taken.
        Send(EUIMessageID.LevelCompleted, new MapDefine.LCParam(1, 3, false, false));
        Assert.Equal(LevelState.Idle, chapter.LevelEntityOf(103)!.Controller.CurrentState);

        // The blend still runs after 1.5 seconds and is over after 3.2 in all. Only then does the
        // level pass on to moving the camera, so the colour is checked between the two phases.
        Player.Advance(1.5f);
        Assert.True(chapter.RegionBlendRuns);
        Player.Advance(1.7f);
        Assert.Equal(AChapter, ShownColor(chapter, 102));
        Assert.Equal(LevelState.CameraMove, defended.Controller.CurrentState);

        // The camera glides to level 3, eased behind its target, and there the chapter draws that level's marks.
        Player.Advance(6);
        Assert.Equal(LevelState.Idle, defended.Controller.CurrentState);
        // Level 3 has its camera at X = 3 * 4 = 12. The easing closes in on the target gradually,
        // hence the tolerance of half a unit.
        Assert.Equal(12, camera.Position.X, 0.5f);
        Assert.Equal([(102, 103), (-1, 103)], chapter.Marks.Select(mark => (mark.attackRegionId, mark.defendRegionId)));
        // Level 3 was not marked as entered, so its arrow begins to grow on arrival.
        Assert.Equal(LevelState.MarkResAni, chapter.LevelEntityOf(103)!.Controller.CurrentState);
    }

    [Fact]
    public void A_chapter_rises_once_on_the_device_and_a_win_elsewhere_or_a_missing_region_changes_nothing()
    {
        Save((1, true), (2, false));
        var chapter = Chapter();
        var controller = chapter.Controller;

        // The rise begins and ends within this one message, without the clock moving, so it can be
        // seen only as the previous state and as the raise and lowering of the mask.
        Send(EUIMessageID.ScheduleCameraReady);
        Assert.IsType<MapChapterEntityState_Idle>(controller.GetStateMachine().CurState);
        Assert.IsType<MapChapterEntityState_RegionMove>(controller.GetStateMachine().PreState);
        Assert.False(MapLocalArchive.GetInstance().ChapterIsFirstEnter(1));
        Assert.Equal([1, 0], masks);

        masks.Clear();
        // The archive now knows the chapter, so the same message starts no second rise and leaves
        // the mask alone.
        Send(EUIMessageID.ScheduleCameraReady);
        Assert.Empty(masks);
        // An end-of-rise message that arrives in Idle is declined by the current and the global
        // state, which gives false.
        Assert.False(controller.HandleMessage(new UIMessage(EUIMessageID.RegionUpAniEnd, null)));

        // Three requests that concern nothing here: a win in chapter 2, then a colour change and a
        // troops change for region 250, which this chapter lacks. They must pass without an
        // exception and without touching level 2.
        Send(EUIMessageID.LevelCompleted, new MapDefine.LCParam(2, 2, false, false));
        chapter.ChangeRegionColor(250, false, false);
        chapter.ChangeCompletedTroopsMark(
            new MapChapterLevelsItem
            {
                LevelId = 9,
                ["PreIds"] = 0,
                ["NextIds"] = 0,
                ["CompleteTroopsChange"] = "250:1",
            }
        );
        Assert.Equal(BChapter, ShownColor(chapter, 102));
        Assert.Equal(LevelState.Idle, chapter.LevelEntityOf(102)!.Controller.CurrentState);
    }

    [Fact]
    public void The_chapter_process_moves_level_by_level_and_its_region_layers_repaint_with_it()
    {
        var process = new ChapterProcessManager();
        // The first call brings no level lists and the second one list for two chapters. Both are
        // answered with -1 and must leave no chapter behind.
        Assert.Equal(-1, process.InitChapterProcess([1], null));
        Assert.Equal(
            -1,
            process.InitChapterProcess(
                [1, 2],
                [
                    [new(1)],
                ]
            )
        );
        Assert.Empty(process.GetCurChaptersIdList());

        // Each layer gets its own set of regions, so that their colours can be compared. The
        // renderers sit on the regions themselves, since Of reads them there.
        var root = new SceneObject("Layers");
        var player = root.AddComponent<MapPlayer>();
        var detail = root.AddChild("Detail")
            .AddComponent<RegionDetail>(layer =>
                (layer.m_mapPlayer, layer.m_objRegions, layer.m_mapDynamicResSet) = (
                    player,
                    Regions(root, meshInside: false),
                    MapDynamicResSet.Instance
                )
            );
        var overview = root.AddChild("Overview")
            .AddComponent<RegionOverview>(layer =>
                (layer.m_mapPlayer, layer.m_objRegions) = (player, Regions(root.AddChild("Far"), meshInside: false))
            );
        Assert.Equal(0, player.GetChapterProcessManager().InitChapterProcess());
        Player.Step();

        // At the start the detail layer shows the level-0 row and the marks of level 1; the overview applies nothing.
        Color Of(RegionManager layer, int region) => layer.Regions[region].GetComponent<Renderer>()!.Material.Color;
        // These layers paint with the world colours of the camps, not with the chapter colours
        // that the chapter entity uses.
        Assert.Equal([AWorld, BWorld], [Of(detail, 100), Of(detail, 101)]);
        // One attacking and one defending region make two entries for a level of this campaign.
        Assert.Equal(2, detail.m_curAttDefInfo.Count);
        Assert.Equal(BWorld, Of(overview, 100));

        // The player reads this switch in its update, so one step moves the process on by one
        // level, from 1 to 2.
        player.m_testGotoNextLevel = true;
        Player.Step();
        var chapter = player.GetChapterProcessManager().GetChapterProcessTable()[1];
        Assert.Equal([2], chapter.GetCurLevelsIdList().Select(level => level.LevelId));
        Assert.Equal([AWorld, AWorld, BWorld], [Of(detail, 100), Of(detail, 101), Of(detail, 102)]);
        // The overview, which skipped the level-0 row at the start, has caught up with region 100
        // as well as 101.
        Assert.Equal([AWorld, AWorld], [Of(overview, 100), Of(overview, 101)]);
        Assert.Equal(2, detail.m_curAttDefInfo.Count);

        // Past the last level the chapter ends, and with no second schedule no new chapter opens.
        process = player.GetChapterProcessManager();
        // The argument is the chapter. The first call goes from level 2 to 3 and the second past
        // 3, whose next id is 0.
        process.NextLevels(1);
        process.NextLevels(1);
        Assert.Equal(MapChapter.EProcessState.End, chapter.GetCurProcessState());
        Assert.Empty(detail.m_curAttDefInfo);
        Assert.Equal(AWorld, Of(detail, 103));
        // A further call on an ended chapter is harmless: the state stays End and the schedule
        // stays 1.
        process.NextLevels(1);
        Assert.Equal(MapChapter.EProcessState.End, chapter.GetCurProcessState());
        Assert.Equal(1, process.GetCurScheduleId());
    }

    [Fact]
    public void A_state_machine_runs_its_global_state_first_and_goes_back_only_to_a_state_it_left()
    {
        List<string> calls = [];
        var (a, b, g) = (
            new Probe("a", calls),
            new Probe("b", calls, handles: true),
            new Probe("g", calls, handles: true)
        );
        var machine = new StateMachine<int>(7);
        machine.Init(a, g);
        // Nothing has been left yet, so going back does nothing. Init does not enter the first
        // state either, which is why the list below begins with the updates.
        machine.ReverToPreviousState();
        machine.Update();
        Assert.Equal(["g.update", "a.update"], calls);

        calls.Clear();
        machine.ChangeState(b);
        machine.ReverToPreviousState();
        // Going back is a full change of state with exit and enter, and it makes b the previous
        // state in turn. The global state is not told of changes.
        Assert.Equal(["a.exit", "b.enter", "b.exit", "a.enter"], calls);
        Assert.Same(b, machine.PreState);

        // A message that the current state declines goes on to the global state; one that it takes does not.
        calls.Clear();
        Assert.True(machine.HandleMessage(new UIMessage(EUIMessageID.LevelCompleted, null)));
        Assert.Equal(["a.message", "g.message"], calls);
        machine.ChangeState(b);
        calls.Clear();
        Assert.True(machine.HandleMessage(new UIMessage(EUIMessageID.LevelCompleted, null)));
        Assert.Equal(["b.message"], calls);
    }

    /// <summary>
    /// Writes its name and the called method into a list shared by the probes, which shows the
    /// order across states. The flag decides whether it takes a message or declines it.
    /// </summary>
    sealed class Probe(string name, List<string> calls, bool handles = false) : TState<int>
    {
        public override void Enter(int t) => calls.Add(name + ".enter");

        public override void Update(int t) => calls.Add(name + ".update");

        public override void Exit(int t) => calls.Add(name + ".exit");

        public override bool OnMessage(int t, UIMessage msg)
        {
            calls.Add(name + ".message");
            return handles;
        }
    }
}
