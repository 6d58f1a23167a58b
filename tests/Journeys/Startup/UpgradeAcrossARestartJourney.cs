using Client.Home.Buildings;
using Client.Technology.Headquarters;
using Journeys.WorldMap;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A player at his base on the server program run alone raises his headquarters, and the program stops and comes back
/// while the upgrade counts down: once he reconnects, the base counts down the same time to the same end, nothing paid
/// again nor paid back, and at its end the headquarters stands a level higher, told once.
/// </summary>
sealed class UpgradeAcrossARestartJourney : Guide.SkippedRoadJourney
{
    /// <summary>Past the upgrade's end by as much, so that a sync's rounding does not leave it a second short.</summary>
    const int Beyond = 5;

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the developer's commands, so that the journey can move its clock on.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        SkipPastTheGuide();
        if (State.GetSwitchCurrent() != SceneKeys.Home)
            Enter(SceneKeys.Home);
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player, talks: false);
        int level = Save.building.commandLevel;
        Command(done => Gate.PlayerBuildingCommandUpgrade(0, done));
        Assert.Equal(DataSave.Building.Upgrading, Save.building.commandUpgradeStatus);
        var (end, money, medals) = (Save.building.commandUpgradeTime, Save.player.money, Save.player.medal);
        Player.WaitUntil(() => Countdown() is { State: true }, 10, "the upgrade's countdown at the base");

        ServerProgram!.Stop();
        Player.WaitForText("The line to headquarters is down", 30);
        ServerProgram.ComeBack();
        Player.Tap("RECONNECT");
        LogInAgain();
        Player.WaitUntil(
            () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
            60,
            "the game after the reconnect"
        );
        if (State.GetSwitchCurrent() != SceneKeys.Home)
            Enter(SceneKeys.Home);
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player, talks: false);
        Assert.Equal(
            (DataSave.Building.Upgrading, level, end, money, medals),
            (
                Save.building.commandUpgradeStatus,
                Save.building.commandLevel,
                Save.building.commandUpgradeTime,
                Save.player.money,
                Save.player.medal
            )
        );
        Player.WaitUntil(() => Countdown() is { State: true }, 10, "the countdown after the reconnect");
        Look("upgrade-after-the-restart");

        int left = end - Gate.GetServerTime();
        Command(done => Gate.PlayerTestClockForward(left + Beyond, done));
        Command(Gate.GateSyncTime);
        Player.WaitUntil(() => Save.building.commandLevel == level + 1, 30, "the headquarters' new level");
        // A medal that the new level reaches may come up first, when the base's look for reached medals runs before
        // the news arrives: a player taps it away and the news follows.
        MapSteps.WaitTakingWhatPopsUp(
            Player,
            () => SceneObject.FindComponent<UIWindowCommandUnlock>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the news of the new level"
        );
        Player.Advance(3);
        Look("upgrade-done-after-the-restart");
        Assert.Equal(
            (DataSave.Building.Idle, money, medals),
            (Save.building.commandUpgradeStatus, Save.player.money, Save.player.medal)
        );
        Assert.False(Countdown() is { State: true }, "the countdown still shows");
    }

    static UIBuildingUpgradeTime? Countdown() => SceneObject.FindComponent<UIBuildingUpgradeTime>();
}
