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
        var rewards = Window<UIWindowReceiveRewards>();
        Player.WaitUntil(() => rewards.exitButton!.Interactable, 10, "the drop's rewards");
        Player.Tap(rewards.exitButton!);
        Player.Advance(1);
        TheLettersPlaceIsTheBoards();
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
