using Engine.Inputs;

namespace Journeys.Troops;

/// <summary>
/// At the base, one troop's detail closed by BACK and the next troop tapped at once, while the clean-up after the
/// detail stalls a frame, as it does on a slow computer: the one tap opens the next troop.
/// </summary>
sealed class TroopAfterBackJourney : TroopBayJourney
{
    const string First = "first",
        Second = "second";

    /// <summary>As long as a slow frame after a screen's clean-up can hold the window still.</summary>
    const float StallSeconds = 0.4f;

    protected override void Play()
    {
        EnterTheBase(
            save =>
            {
                var bays = FreeBays(save).ToList();
                Troop(save, First, "Iron Fist", unitId: 1, slot: bays[0]);
                Troop(save, Second, "Steel Fist", unitId: 1, slot: bays[1]);
            },
            First,
            Second
        );
        OpenTroop(First);
        Player.Tap(Detail.exitButton!);
        Player.WaitUntil(() => !Detail.SceneObject.ActiveSelf);
        Player.Advance(0.2f);
        var next = Driver.GameDriver.PositionOf(Home.GetTroop(Second)!.GetModelParent().Parent!);

        // The press is read in one frame and the release in the next, which the stall holds back.
        Player.PressAt(next);
        Input.FeedMouseButton(MouseButton.Left, down: false);
        Player.Stall(StallSeconds);
        Player.Advance(0.5f);
        Assert.True(Detail.SceneObject.ActiveSelf, "the tap on the next troop just after BACK was lost");
        Assert.Equal(Second, Detail.m_zrTroop?.GetTroopId());
        Player.Advance(1);
        Look("troop-after-back");
    }
}
