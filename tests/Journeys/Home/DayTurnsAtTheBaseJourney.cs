using Client.Guide.Skipper;
using Journeys.Shop;
using Salient;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The day turns while the player stays at the base, sending nothing: the new day's supply drop comes up there, where
/// it waited until he left the base and came back.
/// </summary>
sealed class DayTurnsAtTheBaseJourney : GameJourney
{
    const int Day = 24 * 60 * 60;

    /// <summary>Seconds short of the game's late turn of the day at which the clock is set.</summary>
    const int ShortOfTheTurn = 6;

    /// <summary>The server's clock is moved on, which only a developer's server allows.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (ZRSkipNewbie.DoneStatus, 0);
            save.loginReward.status = [1];
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        MedalPopups.PassAll(Player);
        Player.Advance(3);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"), "a drop already taken comes again");

        var save = Gate.GetDataSave();
        int daily = save.ToDailyClock(Gate.GetServerTime());
        int toTheTurn = Day - (daily % Day + Day) % Day;
        Command(done =>
            Gate.PlayerTestClockForward(toTheTurn + ZRData.Save.DataSave.DailyRefreshGrace - ShortOfTheTurn, done)
        );
        Command(Gate.GateSyncTime);
        Player.Advance(2);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"), "the drop comes before the day has turned");
        Player.WaitUntil(
            () => Player.Shows("DAILY SUPPLY DROP") || MedalPopups.Window.SceneObject.ActiveInHierarchy,
            30,
            "the new day's drop at the base"
        );
        MedalPopups.PassAll(Player);
        Player.WaitForText("DAILY SUPPLY DROP", 10);
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        Look("day-turned-at-the-base");
    }
}
