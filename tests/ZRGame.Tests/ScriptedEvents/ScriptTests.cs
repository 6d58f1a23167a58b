using System.Reflection;
using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Triggers;

namespace ZRGame.Tests.ScriptedEvents;

public sealed class ScriptTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Template script = new("Script");
    /// <summary>
    /// The created proxy both implements the interface and derives from RecordingDirector, which is
    /// what lets the Director property cast it back.
    /// </summary>
    readonly GameEventManager.GameEventAPI api = DispatchProxy.Create<
        GameEventManager.GameEventAPI,
        RecordingDirector
    >();
    bool started;

    public ScriptTests() => script.Root.AddComponent<GameEventManager>();

    RecordingDirector Director => (RecordingDirector)api;
    static GameEventManager Blackboard => GameEventManager.GetInstance()!;

    /// <summary>
    /// Runs after each test, so every script here must also end without host errors and leave no
    /// manager behind once the host is gone.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Errors);
        Assert.Null(GameEventManager.GetInstance());
    }

    [Fact]
    public void APreloadHoldsTheStartUntilItsHandlersAndDelayAreDone()
    {
        var preload = Step<GEHandlerCameraRoam>();
        preload.AddComponent<GETrigerGamePreload>();
        Step<GEHandlerGamePreloadComplete>(after: preload, delay: 2);
        Step<GEHandlerUIShowStart>().AddComponent<GETrigerGameStart>();
        Start();

        // Five seconds change nothing while the roam is unanswered. The 2-second delay counts from
        // its completion: at 1.9 the game has not started, at 2.4 it has.
        host.Advance(5);
        Director.Complete();
        host.Advance(1.9f);
        Assert.False(started);
        host.Advance(0.5f);
        Assert.True(started);
        Assert.Equal(["CameraRoam", "UIShowStart"], Director.Calls);
    }

    [Fact]
    public void AnEventThatResetsItselfRunsAllItsHandlersEachRound()
    {
        // The reset handler comes first on the node, yet the token handler after it must still run
        // in each round: three frames, three calls.
        var step = Step<GEHandlerResetGameEvent>();
        step.RequireComponent<GEHandlerResetGameEvent>().events = [step.RequireComponent<GameEvent>()];
        step.AddComponent<GEHandlerTokenShow>();
        Start();
        host.Step(3);
        Assert.Equal(3, Director.Calls.Count);
    }

    [Fact]
    public void AWaveWaitsForTheIntervalAndForTheLastWave()
    {
        var step = Step<GEHandlerCreateTeamEnemyLoop>();
        var loop = step.RequireComponent<GEHandlerCreateTeamEnemyLoop>();
        (loop.LoopCount, loop.LoopInterval) = (3, 5);
        Step<GEHandlerBattleCompleteWin>(after: step);
        Start();

        // The interval of 5 has run out, but the first wave is not complete, so no second one
        // comes.
        host.Advance(8);
        Assert.Single(Director.Calls);
        Blackboard.KillEnemyAll();
        Director.Complete();
        Assert.False(Blackboard.IsKillEnemyAll());
        // The next wave starts promptly, since the interval counts from the start of the last wave
        // and not from its completion. The second wave is completed at once, so there only the
        // interval holds the third back: not yet after 4 seconds, but after 6.
        host.Step();
        Director.Complete();
        host.Advance(4);
        Assert.Equal(2, Director.Calls.Count);
        host.Advance(2);
        Director.Complete();
        host.Advance(1);
        Assert.Equal([.. Enumerable.Repeat("CreateTeamEnemy", 3), "BattleCompleteWin"], Director.Calls);
    }

    [Theory]
    [InlineData("A", "any")]
    [InlineData("ABC", "any all ordered")]
    [InlineData("BAC", "any all unordered")]
    [InlineData("X", "")]
    public void KillTriggersTellOrderFromDisorder(string deaths, string fired)
    {
        // Doubled bars leave an empty entry between the tags, which must not count as a team still
        // to be killed.
        Step<GEHandlerTokenShow>(name: "any")
            .AddComponent<GETrigerTeamKilled>(t => (t.Tag, t.Combine) = ("A||B", GECombine.Or));
        Step<GEHandlerTokenShow>(name: "all").AddComponent<GETrigerTeamKilled>().Tag = "A||B|C";
        Step<GEHandlerTokenShow>(name: "ordered").AddComponent<GETrigerTeamKilledInSequence>().Tag = "A|B|C";
        Step<GEHandlerTokenShow>(name: "unordered").AddComponent<GETrigerTeamKilledNotInSequence>().Tag = "A|B|C";
        Start();
        foreach (var tag in deaths)
        {
            Blackboard.SetTeamKill($"{tag}");
            // Each death gets frames of its own, so the triggers see the kills one after another.
            host.Step(3);
        }
        // An event that has run is inactive, so the names of the inactive children, in the order
        // they were added, are the triggers that fired.
        Assert.Equal(
            fired,
            string.Join(' ', Blackboard.SceneObject.Children.Where(step => !step.ActiveSelf).Select(step => step.Name))
        );
    }

    [Fact]
    public void HandlersThatLackTheirDataLetTheScriptGoOn()
    {
        var step = Step<GEHandlerBulletFollow>();
        step.AddComponent<GEHandlerFlagShow>();
        step.AddComponent<GEHandlerCameraFreestyle>();
        step.AddComponent<GEHandlerSetTeamPath>();
        step.AddComponent<GEHandlerSetTeamTarget>().Tag = "A";
        Step<GEHandlerBattleCompleteWin>(after: step);
        Start();
        host.Advance(1);
        // The closing event depends on the one with the incomplete handlers, so its call proves
        // that they all finished, and its being the sole call that none of them reached the
        // director.
        Assert.Equal(["BattleCompleteWin"], Director.Calls);
    }

    [Fact]
    public void RangeHandlersActOnTheChosenRingsOfEachTag()
    {
        var show = Step<GEHandlerTeamRangeShow>().RequireComponent<GEHandlerTeamRangeShow>();
        (show.Tag, show.ViewRange, show.AttackRange) = ("A|B", true, true);
        var hide = Step<GEHandlerTeamRangeHide>().RequireComponent<GEHandlerTeamRangeHide>();
        (hide.Tag, hide.AttackRange) = ("A", true);
        Start();
        host.Step(2);
        // Tags are handled one after the other, each with its view ring before its attack ring:
        // four calls for A and B, then the single hide for A.
        Assert.Equal(
            [
                "TeamViewRangeShow",
                "TeamAttackRangeShow",
                "TeamViewRangeShow",
                "TeamAttackRangeShow",
                "TeamAttackRangeHide",
            ],
            Director.Calls
        );
    }

    SceneObject Step<THandler>(SceneObject? after = null, float delay = 0, string name = "Step")
        where THandler : GEHandler, new()
    {
        var node = script.Root.AddChild(name);
        // Without a predecessor the list is empty and the delay goes unused, as it belongs to the
        // precondition.
        node.AddComponent<GameEvent>().Preconditions = after is null
            ? []
            : [new() { GameEvent = after.GetComponent<GameEvent>(), Delay = delay }];
        node.AddComponent<THandler>();
        return node;
    }

    void Start() => script.Instantiate<GameEventManager>().StartGame(api, () => started = true);

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must not be sealed and needs
    /// a parameterless constructor.
    /// </summary>
    public class RecordingDirector : DispatchProxy
    {
        GameEventManager.OnComplete? waiting;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers the latest call that brought a callback; before any such call it throws.
        /// </summary>
        public void Complete() => waiting!();

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            Calls.Add(method!.Name);
            // A call without a callback leaves the earlier one waiting.
            waiting = arguments!.OfType<GameEventManager.OnComplete>().FirstOrDefault() ?? waiting;
            return null;
        }
    }
}
