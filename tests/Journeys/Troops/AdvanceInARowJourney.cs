using Client.Troops.Commit;
using Client.UI.Windows;

namespace Journeys.Troops;

/// <summary>
/// Two advances in a row, by clicks as a fast player gives them: the second Advance pressed while the first one's
/// completion still plays opens the panel at the first press.
/// </summary>
sealed class AdvanceInARowJourney : TroopBayJourney
{
    const string Advanced = "first";
    static UIWindowCompleteEffect1 Panel => UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, Advanced, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), Advanced);
        OpenTroop(Advanced);
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
        Player.WaitUntil(() => !Panel.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        Assert.True(Detail.effectMask.SceneObject.ActiveInHierarchy, "no completion plays after the advance");
        Look("advance-row-completing");

        // One press, during the completion.
        Player.TapAt(Driver.GameDriver.PositionOf(Detail.advancedButton.SceneObject));
        Player.WaitUntil(() => Panel.SceneObject.ActiveInHierarchy, 3, "the Advance panel after one press");
        Player.WaitForText("LV3");
        Assert.False(Detail.effectMask.SceneObject.ActiveInHierarchy, "the completion's cover outlived the press");
        Assert.Equal(1, Clock.TimeScale);
        Player.Advance(1);
        Look("advance-row-second-panel");
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 3);
    }
}
