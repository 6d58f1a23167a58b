using Client.Cameras;
using Engine.UI;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

/// <summary>
/// Orders drawn with a mouse and the taps that come after them: a drag's release is never a tap, a tap after a drag
/// never the second of a double tap, and two taps on the ground leave the view where it stands.
/// </summary>
public sealed class DragThenTapTests : BattleView
{
    static readonly Vector2 Aside = new(120, 0);

    readonly List<string> heard = [];
    readonly List<Action> unsubscribe = [];
    readonly Team own;
    readonly Team enemy;

    public DragThenTapTests()
    {
        (own, enemy) = (AddTeam(ArmySide.Player, -80, -40), AddTeam(ArmySide.Enemy, 90, 60));
        (BattleLinks.IsGameStart, BattleLinks.SetBulletTime, BattleLinks.RecoverBulletTime) = (
            () => true,
            _ => { },
            () => { }
        );
        foreach (
            var gesture in typeof(UIGestures3)
                .GetEvents()
                .Where(gesture => gesture.EventHandlerType == typeof(UIGestures3.Dele_State))
        )
        {
            UIGestures3.Dele_State listener = (_, _) => Hear(gesture.Name);
            gesture.AddEventHandler(null, listener);
            unsubscribe.Add(() => gesture.RemoveEventHandler(null, listener));
        }
    }

    public override void Dispose()
    {
        unsubscribe.ForEach(remove => remove());
        base.Dispose();
    }

    [Fact]
    public void A_drag_that_ends_on_a_token_is_no_tap_on_it()
    {
        BattleLinks.PickToken = at => Vector2.Distance(at, OnScreen(enemy)) < 30 ? enemy.GetId() : 0;
        Player.Drag(OnScreen(own), OnScreen(enemy));
        Expect("Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger");
        Assert.False(Rig.IsTraceTeamState);
    }

    /// <summary>A tap on a troop, a quick flick of an order from it, and a tap on it again, all within the double-tap time.</summary>
    [Fact]
    public void A_tap_after_a_drag_is_a_tap_of_its_own()
    {
        var troop = OnScreen(own);
        Player.TapAt(troop);
        Player.PressAt(troop);
        Player.MoveTo(troop + Aside, frames: 2);
        Player.Release();
        Player.TapAt(troop);
        Player.Advance(1);
        Expect(
            "Down_TeamPlayer Click_TeamSelectPlayer Up_Finger Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger "
                + "Down_TeamPlayer Click_TeamSelectPlayer Up_Finger"
        );
        Assert.False(Rig.IsTraceTeamState, "a tap after an order began to follow the troop");
    }

    [Fact]
    public void Two_quick_taps_on_the_ground_leave_the_view_where_it_stands()
    {
        var before = View;
        Player.TapAt(Middle);
        Player.TapAt(Middle);
        Player.Advance(1);
        Expect("Down_Ground Click_Ground Up_Finger Down_Ground Up_Finger");
        Assert.Equal(before, View);
        Assert.False(Rig.IsTraceTeamState);
    }

    /// <summary>A drag that a lock kept from the surface, as a follow's, is a drag still once the lock has gone.</summary>
    [Fact]
    public void A_drag_under_a_lock_is_no_tap_when_the_lock_ends_before_its_release()
    {
        Player.PressAt(OnScreen(own));
        Surface.Lock = true;
        Player.MoveTo(OnScreen(own) + Aside, frames: 3);
        Surface.Lock = false;
        Player.Release();
        Player.Advance(1);
        Assert.DoesNotContain("Click_TeamSelectPlayer", heard);
        Assert.DoesNotContain("DoubleClick_ZoomInTeamPlayer", heard);
    }

    void Hear(string name)
    {
        if (heard.LastOrDefault() != name[2..])
            heard.Add(name[2..]);
    }

    void Expect(string gestures)
    {
        Assert.Equal(gestures, string.Join(' ', heard));
        heard.Clear();
    }
}
