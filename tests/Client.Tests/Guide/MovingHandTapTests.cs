using Client.Guide;
using Client.Guide.Machine;

namespace Client.Tests.Guide;

/// <summary>
/// A tap for a guide hand that moves, as the camera flies back from a building, is the hand's wherever the hand went
/// under the finger, and wherever in its light it falls; a fading talk over the hand does not take it.
/// </summary>
public sealed class MovingHandTapTests : TalkTest
{
    static readonly Vector2 Start = new(300, 300);
    static readonly Vector2 Away = new(250, 0);

    Vector2 point = Start;
    int taps;

    void Hand() =>
        Assert.NotNull(
            ZRStoryState.CreateHandle(
                () => point,
                new Vector2(100),
                true,
                true,
                _ => taps++,
                true,
                null,
                null,
                false,
                0,
                0
            )
        );

    /// <summary>Presses at one point, lets the hand move in the frame between, and lifts at another.</summary>
    void PressMoveLift(Vector2 press, Vector2 movedTo, Vector2 lift)
    {
        Player.PressAt(press);
        point = movedTo;
        Player.Step();
        Player.MoveTo(lift);
        Player.Release();
        Player.Step(2);
    }

    [Theory]
    [InlineData("pressed on the hand, lifted after it moved off", 0, 250, 0)]
    [InlineData("pressed on the shade where the hand comes, lifted on it", 250, 250, 250)]
    [InlineData("lifted where the hand went", 0, 250, 250)]
    public void ATapIsTheHandsWhereverItMovedUnderTheFinger(string what, float press, float moved, float lift)
    {
        Hand();
        Player.Step(2);
        int held = HeldTap.Count;
        PressMoveLift(Start + Vector2.UnitX * press, Start + Vector2.UnitX * moved, Start + Vector2.UnitX * lift);
        Assert.True(taps == 1, $"{what}: {taps} taps");
        Assert.True(HeldTap.Count == held, $"{what}: the tap was held");
    }

    [Fact]
    public void ATapInTheLightPastTheCatcherIsTheHands_OneFarOffIsHeld()
    {
        Hand();
        var handle = SceneObject.FindComponent<Client.Guide.Overlays.ZRStoryHandleWrapper>()!;
        // The light of a building grows past the catcher to take the building's name in.
        handle.SetNewbieMask(new Vector2(260));
        Player.Step(2);
        int held = HeldTap.Count;

        Player.TapAt(Start + Away);
        Player.Step();
        Assert.Equal((0, held + 1), (taps, HeldTap.Count));

        Player.TapAt(Start + new Vector2(110, 0));
        Player.Step();
        Assert.Equal((1, held + 1), (taps, HeldTap.Count));
    }

    /// <summary>
    /// A window on its way out, as the talk that a lesson's hand follows, leaves a tap to what it uncovers, and takes
    /// taps again once it is opened anew.
    /// </summary>
    [Fact]
    public void AWindowThatFadesOutTakesNoTap()
    {
        var screen = ScreenWithAWayBack();
        screen.Open();
        Player.Advance(0.4f);
        var back = Middle(screen.exitButton!.SceneObject);
        bool OnScreen() => UIEvents.RaycastAll(back).Any(hit => hit.Object?.IsWithin(screen.SceneObject) == true);
        Assert.True(OnScreen());

        screen.Close();
        Player.Step();
        Assert.True(screen.Closing);
        Assert.False(OnScreen());

        screen.Open();
        Player.Step();
        Assert.True(OnScreen());
    }

    static Vector2 Middle(SceneObject item) => item.GetUIRect().ScreenCenter;
}
