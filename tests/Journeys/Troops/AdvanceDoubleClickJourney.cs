using Client.Troops.Commit;
using Client.UI.Windows;

namespace Journeys.Troops;

/// <summary>
/// A double click on the troop detail's ADVANCE opens the advance panel and spends nothing: its second click lands
/// on the panel's own ADVANCE before the price is seen. A press once the panel stands advances.
/// </summary>
sealed class AdvanceDoubleClickJourney : TroopBayJourney
{
    const string Advanced = "doubled";
    const float DoubleClickGap = 0.15f;

    static UIWindowCompleteEffect1 Panel => UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, Advanced, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), Advanced);
        OpenTroop(Advanced);
        int money = Gate.GetDataSave().player.money;

        Player.Tap("Actions/Advance");
        Player.Advance(DoubleClickGap);
        Assert.True(Panel.SceneObject.ActiveInHierarchy, "The first click opened no advance panel");
        Player.TapAt(Driver.GameDriver.PositionOf(Panel.upgradeCommitButton.SceneObject));
        Player.Advance(1);
        Look("double-click");
        Assert.Equal(1, Gate.GetDataSave().troops[Advanced].level);
        Assert.Equal(money, Gate.GetDataSave().player.money);
        Assert.True(Panel.SceneObject.ActiveInHierarchy, "The double click closed the advance panel");

        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
    }
}
