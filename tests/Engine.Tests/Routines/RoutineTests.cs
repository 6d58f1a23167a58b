/*
 * Checks which clock each wait of a routine follows, and what ends routines and delayed calls. The
 * tests share the nested routine `Outer`, which writes its progress to `reached`, while
 * `Host.Advance` moves time on.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tests.Scenes;

namespace Engine.Tests.Routines;

public class RoutineTests : HeadlessTest
{
    readonly List<string> reached = [];
    readonly Probe owner;

    public RoutineTests() => owner = new SceneObject().AddComponent<Probe>();

    [Fact]
    public void WaitsFollowTheirOwnClocks()
    {
        // At scale 0 only the real wait in `Inner` can pass. At scale 2, 0.6 real seconds make 1.2
        // scaled ones, enough for the one second wait.
        Clock.TimeScale = 0;
        var routine = owner.StartRoutine(Outer());
        Assert.Equal(["begun"], reached);
        Host.Advance(5);
        Assert.Equal(["begun", "real"], reached);
        Assert.True(Clock.DeltaTime > 0);
        Clock.TimeScale = 2;
        Host.Advance(0.6f);
        Assert.Equal(["begun", "real", "scaled"], reached);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        owner.StartRoutine(Outer());
        owner.CallAfter(1, () => reached.Add("called"));
        owner.SceneObject.SetActive(false);
        // Activating again must not resume the routine, or "real" would appear in the list.
        owner.SceneObject.SetActive(true);
        owner.SceneObject.SetActive(false);
        Host.Advance(5);
        Assert.Equal(["begun", "called"], reached);
    }

    [Fact]
    public void RepeatingCallsEndWhenCancelledOrDestroyed()
    {
        void Tick() => reached.Add("tick");
        // Ticks fall at 0, 1 and 2 seconds. Cancelling at 2.5 stops the one at 3, and destroying
        // at 3.5 stops "late", due at 4.
        owner.CallRepeating(0, 1, Tick);
        owner.CallAfter(4, () => reached.Add("late"));
        Host.Advance(2.5f);
        owner.CancelCalls(Tick);
        Host.Advance(1);
        owner.DestroyNow();
        Host.Advance(2);
        Assert.Equal(["tick", "tick", "tick"], reached);
    }

    IEnumerator Outer()
    {
        reached.Add("begun");
        yield return Inner();
        yield return Wait.Seconds(1);
        reached.Add("scaled");
    }

    IEnumerator Inner()
    {
        yield return Wait.RealSeconds(1);
        reached.Add("real");
    }
}
