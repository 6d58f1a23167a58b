/*
 * Seeds a save, opens the headquarters window from the home scene, clicks twice 0.15 seconds apart
 * and checks that the save's build status and money have not moved. The same run then presses
 * BUILD and waits for the status to turn to Upgrading, which shows that the build was possible all
 * along and that only the quick second click was ignored.
 */
using Client.Home.Scene;
using Client.Technology.Headquarters;
using Salient;
using ZRGame.Flow;
using static ZRData.Save.DataSave;

namespace Journeys.Technology;

/// <summary>
/// A double click on the headquarters' UPGRADE opens its upgrade window and buys nothing: the second click lands on
/// BUILD before the price is seen. A press once the window stands builds.
/// </summary>
sealed class UpgradeDoubleClickJourney : GameJourney
{
    const float DoubleClickGap = 0.15f;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save =>
        {
            (save.player.level, save.building.commandLevel, save.player.money) = (30, 2, 20_000_000);
            save.loginReward.status.Clear();
            HeadquartersJourney.WinTheFirstChapter(save);
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(Home.GetCommand()!.GetSceneNode());
        var screen = WindowInPlace<UIWindowBuildingCommand>();
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        // Read after the popups have been passed, so that nothing they change counts as a
        // purchase.
        int money = Gate.GetDataSave().player.money;

        Player.Tap("UPGRADE");
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.Advance(DoubleClickGap);
        Assert.True(dialog.SceneObject.ActiveInHierarchy, "The first click opened no upgrade window");
        // Aims at the button's place on the screen, as a mouse would, since the second click must
        // land there however new the window is.
        Player.TapAt(GameDriver.PositionOf(dialog.upgradeCommitButton.SceneObject));
        // Gives a wrongly accepted click time to reach the save before the checks.
        Player.Advance(1);
        Look("double-click");
        Assert.Equal(Building.Idle, Gate.GetDataSave().building.commandUpgradeStatus);
        Assert.Equal(money, Gate.GetDataSave().player.money);
        Assert.True(dialog.SceneObject.ActiveInHierarchy, "The double click closed the upgrade window");

        Player.Tap("BUILD");
        Player.WaitUntil(() => Gate.GetDataSave().building.commandUpgradeStatus == Building.Upgrading);
        Player.WaitUntil(() => !dialog.SceneObject.ActiveInHierarchy);
    }
}
