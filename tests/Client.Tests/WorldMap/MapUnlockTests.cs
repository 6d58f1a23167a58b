/*
 * Exercises the unlocking of chapters on a manager that is kept from starting, by calling its
 * handlers directly in place of the poster and the server. The constructor sets up the stage, the
 * task system and a MaskWatch that writes each mask message into the shared masks list. Tests then
 * read that list, the block object and UnlockChapterTaskEnd to see that the step has ended and the
 * map is free again.
 */
using Client.Tests.Support;
using Client.WorldMap2.Unlock;
using Framework.Tasks;

namespace Client.Tests.WorldMap;

/// <summary>The chapter-unlock notice ends its step whatever the server says, and lowers what it raised.</summary>
public sealed class MapUnlockTests : InterfaceTest
{
    readonly NVWorldMapManager manager;
    readonly List<object?> masks = [];
    readonly SceneObject block = new("ThreeDBlock");

    public MapUnlockTests()
    {
        _ = new MapStage();
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        new SceneObject("MaskWatch").AddComponent<MaskWatch>(watch => watch.Seen = masks);
        manager = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>(m => m.ThreeDBlock = block);
        // Started, it would build the world from bundles that this test has not opened.
        manager.Enabled = false;
    }

    /// <summary>
    /// The manager is destroyed before the base class tears down the player it lives in.
    /// </summary>
    public override void Dispose()
    {
        manager.SceneObject.DestroyNow();
        base.Dispose();
    }

    /// <summary>
    /// The mask messages must come as 1, then 0, once each. An answer of 0 counts as success: it
    /// raises the block for the pop-up, and within three seconds the step has ended and the block
    /// is down.
    /// </summary>
    [Fact]
    public void A_poster_closed_before_the_answer_raises_the_mask_and_the_pop_up_lowers_it()
    {
        manager.HandlePosterClosed(new UIMessage());
        Assert.Equal([1], masks);

        manager.OnUnlockChaptersComplete(0);
        Assert.True(block.ActiveSelf, "the pop-up did not block the map");
        Player.Advance(3);
        Assert.True(manager.UnlockChapterTaskEnd);
        Assert.Equal([1, 0], masks);
        Assert.False(block.ActiveSelf, "the map stayed blocked");
    }

    [Fact]
    public void A_refused_unlock_ends_the_step_without_a_pop_up()
    {
        // The map is blocked beforehand, so that the later check on the block shows the refusal
        // released it.
        manager.BlockAll(true);
        var step = new NVUnlockChapterTask([1], immediate: true, manager);
        TTaskSystem.Required.PushTask(step);
        manager.OnUnlockChaptersComplete(-1);
        Player.Step(2);

        Assert.True(manager.UnlockChapterTaskEnd);
        Assert.Equal(-1, manager.CurUnlockChapterId);
        // Tick returning false means the task has nothing left to wait for; returning true would
        // hold up the queue.
        Assert.False(step.Tick(), "the step waits for a chapter that will not come");
        Assert.False(block.ActiveSelf);
        Assert.Empty(manager.GetLoadedChapterCmp());
    }

    /// <summary>
    /// A null chapter list must still reach the completion callback, otherwise tasks queued behind
    /// this one would not run. It also logs an error, which is expected here and taken off the
    /// list.
    /// </summary>
    [Fact]
    public void With_nothing_to_unlock_the_step_ends_at_once()
    {
        var step = new NVUnlockChapterTask(null, immediate: true, manager);
        bool ended = false;
        TTaskSystem.Required.PushTask(step, () => ended = true);
        Player.Step(2);
        Assert.True(ended);
        ExpectedError("NofitySrvUnlockChapters Error!!!");
    }

    void ExpectedError(string text) => Player.Errors.RemoveAll(error => error.Contains(text));

    sealed class MaskWatch : UIEntity
    {
        public List<object?> Seen = [];

        /// <summary>
        /// The payload is recorded as it arrives, and the list is looked up when the message comes,
        /// so Seen may be assigned after registration.
        /// </summary>
        public override void Load() =>
            RegisterMessage(
                EUIMessageID.MessageMask,
                this,
                msg =>
                {
                    Seen.Add(msg._pExtraInfo);
                    return true;
                }
            );
    }
}
