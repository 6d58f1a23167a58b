using Client.Guide.Skipper;
using Client.Home.Menu;
using Client.Home.Ranks;
using Client.Shop.Login;
using Client.Shop.Popups;
using Journeys.Shop;
using Salient;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The day turns while the player is on the map, with nothing sent to the server since: back at the base, the new day's
/// supply drop comes at once, as the base learns of the new day, and not only at the next visit. The leader board's
/// letter of the day that turned names the place that the board itself shows, among the rivals set against the player.
/// The road starts two minutes after the server's day has turned, where the game reads its clock late by a grace so as
/// not to ask before the server's day has surely turned: the day that turns after it must be a day and that grace on.
/// </summary>
sealed class DayTurnsJourney : GameJourney
{
    const int Day = 24 * 60 * 60;

    /// <summary>The server's clock is moved on to the next day, which only a developer's server allows.</summary>
    protected override GameOptions Options => new() { Developer = true };

    /// <summary>Seconds into the server's day where the road starts: within the grace that the game reads its clock late by.</summary>
    const int IntoTheDay = 120;

    /// <summary>How far past the game's late clock the turned day stands, so that the base surely asks for it.</summary>
    const int PastTheGrace = 60;

    protected override void Play()
    {
        LogInAsGuest();
        ToJustAfterTheDayTurned();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (ZRSkipNewbie.DoneStatus, 0);
            // Today's drop is already taken; the cups earn a place on the board.
            save.loginReward.status = [1];
            save.player.combatPower = 60;
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        MedalPopups.PassAll(Player);
        Player.Advance(3);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"), "a drop already taken comes again");

        Enter(SceneKeys.Map);
        Player.Advance(2);
        Command(done => Gate.PlayerTestClockForward(Day + ZRData.Save.DataSave.DailyRefreshGrace + PastTheGrace, done));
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
        var rewards = Window<UIWindowReceiveRewards>();
        Player.WaitUntil(() => rewards.exitButton!.Interactable, 10, "the drop's rewards");
        Player.Tap(rewards.exitButton!);
        Player.Advance(1);
        TheLettersPlaceIsTheBoards();
    }

    /// <summary>
    /// Moves the server's clock on to a little after its next daily turn, where the road that turned the day by a day
    /// alone found the base's late clock still on the old day, and no drop.
    /// </summary>
    void ToJustAfterTheDayTurned()
    {
        int daily = Gate.GetDataSave().ToDailyClock(Gate.GetServerTime());
        int toTheTurn = Day - (daily % Day + Day) % Day;
        Command(done => Gate.PlayerTestClockForward(toTheTurn + IntoTheDay, done));
        Command(Gate.GateSyncTime);
        // The server turns its day at the next login, before the drop of the new day is marked as taken.
        Command(Gate.GameLogin);
    }

    void TheLettersPlaceIsTheBoards()
    {
        Command(Gate.MailLoad);
        var mail = Gate.GetDataMail();
        string letter = Enumerable
            .Range(0, mail.Count())
            .Select(mail.GetMail)
            .Select(one => ZRData.Texts.Language.GetInstance().GetTextFromJson(one.Content))
            .Single(text => text.Contains("as the day turned"));
        var place = System.Text.RegularExpressions.Regex.Match(letter, @"place (\d+) ").Groups[1].Value;

        MedalPopups.PassAll(Player);
        Player.Tap(Window<UIWindowHome>().leaderBoardButton);
        var board = Window<UIWindowLeaderBoard>();
        Player.WaitUntil(
            () => board.SceneObject.ActiveInHierarchy && board.PlayerRank > 0,
            20,
            "the player's place on the board"
        );
        Player.Advance(1);
        Look("day-turned-board");
        Assert.Equal(place, board.PlayerRank.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
