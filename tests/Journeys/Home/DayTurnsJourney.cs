using Client.Guide.Skipper;
using Client.Shop.Login;
using Journeys.Shop;
using Salient;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The day turns while the player is on the map, with nothing sent to the server since: back at the base, the new day's
/// supply drop comes at once, as the base learns of the new day, and not only at the next visit.
/// </summary>
sealed class DayTurnsJourney : GameJourney
{
    const int Day = 24 * 60 * 60;

    /// <summary>The server's clock is moved on to the next day, which only a developer's server allows.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (ZRSkipNewbie.DoneStatus, 0);
            // Today's drop is already taken.
            save.loginReward.status = [1];
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        MedalPopups.PassAll(Player);
        Player.Advance(3);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"), "a drop already taken comes again");

        Enter(SceneKeys.Map);
        Player.Advance(2);
        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.GateSyncTime);
        Assert.Equal([1], Gate.GetDataSave().loginReward.status);

        Enter(SceneKeys.Home);
        Player.WaitUntil(
            () => Player.Shows("DAILY SUPPLY DROP") || MedalPopups.Window.SceneObject.ActiveInHierarchy,
            20,
            "the new day's drop"
        );
        MedalPopups.PassAll(Player);
        Player.WaitForText("DAILY SUPPLY DROP", 10);
        Look("day-turned-drop");
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        Player.WaitUntil(() => Gate.GetDataSave().loginReward.status is [1, 1], 20, "the new day's drop taken");
    }
}
