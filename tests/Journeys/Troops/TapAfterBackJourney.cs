using Client.Cards.Supply;
using Client.UI.Windows;

namespace Journeys.Troops;

/// <summary>
/// A troop's detail closed by its Back button, and a second tap at once where the supply building stands under the
/// detail as it fades: the tap was meant for the closing detail, and opens nothing of the base. Once the detail has
/// gone, a tap there opens the building's window.
/// </summary>
sealed class TapAfterBackJourney : TroopBayJourney
{
    const string TroopId = "first";

    static bool SupplyOpens =>
        UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>() is { SceneObject.ActiveInHierarchy: true };

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, TroopId, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), TroopId);
        OpenTroop(TroopId);
        var building = Home.GetCard()!.GetSceneNode();

        Player.TapAt(Driver.GameDriver.PositionOf(Detail.exitButton!.SceneObject));
        Player.Step();
        Assert.True(Detail.Closing, "the detail closed without a fade, which leaves no tap to hold back");
        Player.TapAt(Driver.GameDriver.PositionOf(building));
        Player.Advance(3);
        Look("tap-after-back");
        Assert.False(SupplyOpens, "the second tap on the closing detail opened the building under it");

        Player.TapAt(Driver.GameDriver.PositionOf(building));
        Player.WaitUntil(() => SupplyOpens, 10, "the building's window at a tap once the detail has gone");
    }
}
