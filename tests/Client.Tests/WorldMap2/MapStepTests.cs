/*
 * Drives the map's chapter, confirmation, pop-up and enemy-anchor steps without a running map. The
 * constructor installs the level tables, empties the save and creates the static managers that the
 * steps read. A test then writes its progress or enemies into that save, builds a chapter object
 * under the scene, and either calls a step's Enter and Tick by hand or hands it to the task
 * system. The managers, the battle cache and the refusal hook are static, so they are reset,
 * destroyed or put back around each test.
 */
using Client.WorldMap.Archives;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Framework.Tasks;
using ZRData.Protocol;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The map's chapter and mission steps over a small campaign of one chapter of three levels, on a headless scene
/// with a task system and a message bus.
/// </summary>
public sealed class MapStepTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the scene object
    /// below is made.
    /// </summary>
    readonly HeadlessHost host = new();
    /// <summary>
    /// The data centre's own save object: tests change it in place, and the steps see the change.
    /// </summary>
    readonly DataSave save;
    readonly SceneObject scene = new("Scene");

    /// <summary>
    /// The tables and the emptied save come before the adapter and the archive, so that these start
    /// from this campaign and from no stored enemies.
    /// </summary>
    public MapStepTests()
    {
        new ConfBuilder()
            .Add(
                new MapScheduleItem
                {
                    ScheduleId = 1,
                    ScheduleCameraPos = [0, 10, 0],
                    ["ChapterList"] = "1",
                    ["PreAlliedNations"] = 0,
                    ["PreAxisNations"] = 0,
                    ["PreNeutralNations"] = 0,
                    ["PreCominternNations"] = 0,
                    ["PreMultiColorNations"] = "",
                }
            )
            .Add(new MapChapterItem { ChapterId = 1, ChapterOpen = 1 })
            .AddChapterLevels(1, Level(0, "0", "1"), Level(1, "0", "2"), Level(2, "1", "3"), Level(3, "2", "0"))
            .Add(Plot(1, win: "", lose: "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Sad,Lost_1"))
            .Add(Plot(2, win: "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Happy,Won_2", lose: ""))
            .Install();
        save = DataCenter.CreateInstance().GetDataSave();
        save.campaigns = [];
        save.pvpEnemies = [];
        CampaignChapterDataAdapter.CreateInstance();
        State.CreateInstance();
        MapPVPArchive.CreateInstance().RestoreMapPVPArchive();
        scene.AddComponent<TTaskSystem>();
        scene.AddComponent<TMessageDispatcher>();
        // The cache is a static instance; a battle left in it by an earlier test would otherwise
        // look like the one just fought.
        UIMapCrossSceneDataCache.Instance.ResetCurBattleInfo();
        UIMapCrossSceneDataCache.Instance.FromBattleScene = false;
    }

    public void Dispose()
    {
        CampaignChapterDataAdapter.DestroyInstance();
        host.Dispose();
    }

    /// <summary>
    /// Builds an open level linked by id to its neighbours. "0" stands where a chain ends: level 3
    /// has "2" before it and "0" after it.
    /// </summary>
    static MapChapterLevelsItem Level(int id, string pre, string next) =>
        new()
        {
            LevelId = id,
            LevelOpen = 1,
            ["PreIds"] = pre,
            ["NextIds"] = next,
            LevelCameraPos = [0, 5, 0],
            LevelCameraPos1 = [0, 5, 0],
        };

    /// <summary>
    /// An empty win or lose text leaves that outcome without a story. Level 1 has only a loss and
    /// level 2 only a win, so the line that plays tells which level and outcome were read.
    /// </summary>
    static LevelPlotItem Plot(int level, string win, string lose) =>
        new()
        {
            Win = win,
            Lose = lose,
            ["Schedule"] = 1,
            ["Chapter"] = 1,
            ["Level"] = level,
        };

    /// <summary>Chapter 1 with its levels: (id, complete, state), state 1 waiting for confirmation.</summary>
    void Progress(params (int Id, bool Complete, int State)[] levels)
    {
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        foreach (var (id, complete, state) in levels)
            chapter.levels[id] = new DataSave.CampaignLevel
            {
                levelId = id,
                complete = complete,
                state = state,
            };
        // The whole schedule is replaced, so a second call in the same test drops levels that only
        // the first one named.
        save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
    }

    /// <summary>
    /// Builds a chapter with three level nodes and the given number of enemy anchors, set 10 units
    /// apart. Each call adds another chapter to the scene.
    /// </summary>
    NVChapterManager Chapter(int enemyAnchors = 0)
    {
        var terrain = scene.AddChild("Chapter1(Clone)");
        var levels = terrain.AddChild("BattleNodes");
        for (int i = 0; i < 3; i++)
            levels.AddChild($"L{i + 1}");
        var enemies = terrain.AddChild("BattleNodes2");
        for (int i = 0; i < enemyAnchors; i++)
            enemies.AddChild($"P{i}").LocalPosition = new Vector3(i * 10, 0, 0);
        // Added last, so that the number in the name and both groups of anchors are there for the
        // component to collect.
        return terrain.AddComponent<NVChapterManager>();
    }

    /// <summary>
    /// Gives the first story line in the chain. Null means either that there is no chain at all or
    /// that the chain holds no story step.
    /// </summary>
    static string? PlotText(TTask? chain) =>
        chain?.TaskChain.OfType<NVLevelPlotDialogTask>().FirstOrDefault()?.dialogValue;

    /// <summary>
    /// The two groups differ in size, 3 and 4, so mixing them up would fail the test.
    /// </summary>
    [Fact]
    public void A_chapter_reads_its_number_through_the_copy_suffix_and_collects_its_anchors()
    {
        var chapter = Chapter(enemyAnchors: 4);
        Assert.Equal(1, chapter.ChapterId);
        Assert.Equal(3, chapter.m_battleNodes.Length);
        Assert.Equal(4, chapter.GetPvPNodes().Length);
    }

    [Fact]
    public void The_story_of_a_battle_plays_only_after_a_campaign_battle_of_the_chapter_that_left_a_level()
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        var chapter = Chapter();
        chapter.IsFromBattleEnd = true;
        // Sets the result before wrapping and makes a new init each time, so every chain is built
        // from the attack and the progress as they stand at that call.
        TTask? Chain(bool won)
        {
            chapter.BattleResult = won;
            var init = new NVChapterInitFromNormal();
            init.SetOwners(chapter);
            return init.WrapTask();
        }

        // A PvP battle: the map's cache names the chapter, but no campaign story may play, won or lost.
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId, cache.curBattleDone, cache.FromBattleScene) = (
            1,
            2,
            true,
            true
        );
        // Only the attack's kind separates this case from the lost campaign battle below; the
        // cache and the progress stay the same for both.
        State.GetInstance().GetGameAttack().InitializePvP("enemy", 3);
        Progress((1, false, 0));
        Assert.Null(PlotText(Chain(won: false)));
        Assert.Null(PlotText(Chain(won: true)));

        // A lost campaign battle of level 1 plays that level's loss.
        State.GetInstance().GetGameAttack().InitializePvE(1, 1, 1);
        // The cache still names level 2, which has no loss text, so getting Lost_1 shows that the
        // level is not taken from the cache. Only the ending is compared, because the portrait
        // parts and the mood come before the key.
        Assert.EndsWith("Lost_1", PlotText(Chain(won: false)));

        // A victory with no level waiting for confirmation has no story to read.
        Assert.Null(PlotText(Chain(won: true)));

        // A victory whose level waits plays its win, ahead of the confirmation and the unlock.
        Progress((1, true, 0), (2, true, 1));
        var chain = Chain(won: true);
        Assert.EndsWith("Won_2", PlotText(chain));
        // The confirmation is second in the chain, so the story is told before the level is
        // confirmed.
        Assert.IsType<NVConfirmLevelTask>(chain!.TaskChain[1]);
    }

    [Fact]
    public void A_confirmation_that_the_server_keeps_refusing_ends_the_session_instead_of_going_on_for_ever()
    {
        List<string> ended = [];
        var previous = ConfirmRefusals.EndSession;
        // Catches the end of the session in a list. The hook is static, so the finally block must
        // put the former one back even when an assertion fails.
        ConfirmRefusals.EndSession = ended.Add;
        try
        {
            Progress((1, true, 1));
            var step = new NVConfirmLevelTask(Chapter());
            Assert.True(step.Enter());
            // Runs one refusal short of the limit. Were the limit 3, refusals 1 and 2 would each
            // send level 1 again, and the third, after the loop, would end the session.
            for (int refusal = 1; refusal < ConfirmRefusals.Limit; refusal++)
            {
                step.ConfirmLevelTaskEnd(ResultCode.Failed);
                Assert.Equal(1, step.needConfirmLevel); // sent again
            }
            Assert.Empty(ended);
            step.ConfirmLevelTaskEnd(ResultCode.Failed);
            Assert.Single(ended);
            // A false Tick means that the step is over, so the task chain does not hang on a
            // confirmation that was given up.
            Assert.False(step.Tick());

            var chapters = new NVConfirmChapterTask();
            // State 1 makes the chapter itself wait for confirmation, as it does for a level.
            save.campaigns[1].chapters[1].state = 1;
            Assert.True(chapters.Enter());
            for (int refusal = 0; refusal < ConfirmRefusals.Limit; refusal++)
                chapters.ConfirmChapterTaskEnd(ResultCode.Failed);
            // The same number of refusals adds exactly one more ended session to the one from the
            // level step.
            Assert.Equal(2, ended.Count);
            Assert.False(chapters.Tick());
        }
        finally
        {
            ConfirmRefusals.EndSession = previous;
        }
    }

    [Fact]
    public void A_view_that_leaves_the_chapter_and_comes_back_while_its_level_waits_for_the_server_confirms_it_once()
    {
        // Level 1 is won and waits for its confirmation, which no server answers here.
        Progress((1, true, 1));
        var chapter = Chapter();
        var tasks = TTaskSystem.Required;
        chapter.ShowDetail();
        Assert.Equal(1, tasks.RunningCount);
        // The confirmation is still running when the view leaves. Coming back must find it rather
        // than push a second one, which would raise the count to 2.
        chapter.ShowGeneral();
        chapter.ShowDetail();
        Assert.Equal(1, tasks.RunningCount);
    }

    [Fact]
    public void A_pop_up_step_with_no_chapter_or_none_that_rises_ends_at_once()
    {
        bool ended = false;
        // The callback has to run inside PushTask itself, as nothing ticks the task system before
        // the assertion.
        TTaskSystem.Required.PushTask(new NVPopupChapterTask([]), () => ended = true);
        Assert.True(ended);

        // A chapter without an animator has no rise to wait for: the step must not wait for it for ever.
        var step = new NVPopupChapterTask([Chapter()]);
        Assert.True(step.Enter());
        Assert.False(step.Tick());
    }

    /// <summary>
    /// State 1 is an enemy already beaten, 0 one still to beat.
    /// </summary>
    static DataSave.PvPEnemy Enemy(string id, int state) => new() { combatId = id, state = state };

    [Fact]
    public void The_lesson_points_at_an_enemy_still_to_beat_on_the_anchor_it_stands_on()
    {
        var chapter = Chapter(enemyAnchors: 8);
        // The unbeaten enemy comes last and stands on anchor 6, so taking the first enemy (anchor
        // 4) or the first anchor would fail.
        save.pvpEnemies = [Enemy("a", 1), Enemy("b", 1), Enemy("c", 0)];
        var archive = MapPVPArchive.GetInstance()!;
        archive.AddMapPVPPoint("a", 4, 1);
        archive.AddMapPVPPoint("b", 0, 1);
        archive.AddMapPVPPoint("c", 6, 0);
        Assert.Same(chapter.GetPvPNodes()[6], NVInTurnPvPTeachingTask.UnbeatenEnemyAnchor(chapter));

        // The archive still holds "c" as unbeaten on anchor 6, but an enemy that is gone from the
        // save must not be pointed at.
        save.pvpEnemies = [Enemy("a", 1), Enemy("b", 1)];
        Assert.Null(NVInTurnPvPTeachingTask.UnbeatenEnemyAnchor(chapter));
    }

    [Fact]
    public void An_enemy_whose_stored_anchor_the_chapter_no_longer_has_gets_a_free_one()
    {
        var archive = MapPVPArchive.GetInstance()!;
        archive.AddMapPVPPoint("far", 9, 0);
        archive.AddMapPVPPoint("near", 0, 0);
        bool first = false;
        // Three anchors allow slots 0 to 2. The stored 9 is out of range and "near" holds 0, which
        // leaves 1 or 2; the flag turns true because the enemy gets a new place.
        int slot = NVMissionManager.GetPvPSlot("far", ["far", "near"], 3, ref first);
        Assert.InRange(slot, 1, 2);
        Assert.True(first);

        // Set to true beforehand to show that the call clears the flag for an enemy that keeps its
        // stored anchor.
        first = true;
        Assert.Equal(0, NVMissionManager.GetPvPSlot("near", ["far", "near"], 3, ref first));
        Assert.False(first);
    }

    [Fact]
    public void A_third_enemy_on_two_anchors_and_an_enemy_on_none_are_left_off_the_map()
    {
        var archive = MapPVPArchive.GetInstance()!;
        archive.RestoreMapPVPArchive();
        archive.AddMapPVPPoint("a", 1, 0);
        archive.AddMapPVPPoint("b", 0, 0);
        // "c" stood on an anchor that the chapter has lost; that is dropped, and no anchor is left for it.
        archive.AddMapPVPPoint("c", 5, 0);
        bool first = false;
        // Slots 0 and 1 are both taken, so the answer is -1, which callers must not use as an
        // index.
        Assert.Equal(-1, NVMissionManager.GetPvPSlot("c", ["a", "b", "c"], 2, ref first));
        Assert.Equal(-1, NVMissionManager.GetPvPSlot("d", ["d"], 0, ref first));
    }
}
