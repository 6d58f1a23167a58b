using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>The opening story of a new account, from its name window: the film that the account is shown once.</summary>
abstract class OpeningFilmJourney : SkippedRoadJourney
{
    protected const string FirstFilmLine =
        "September. The border has fallen, and what is left of the line barely holds.";

    protected GuideFollower Follower { get; private set; } = null!;

    /// <summary>Takes a new account to the step of the film, and on to its name window.</summary>
    protected void ToTheNameWindow()
    {
        SkipTo((51, 0));
        Follower = new GuideFollower(Player, Look);
        Follower.FollowUntil(() => NameWindowShows, "the name window");
    }

    /// <summary>Signs a name by the name window, as a player types it and presses Enter, and waits for the server's.</summary>
    protected void SignByTheWindow(string name)
    {
        Player.Tap(Player.Find<Client.UI.Dialogs.UIWindowEnterName>().inputField);
        Player.Type(name);
        Player.Press(Key.Enter);
        Player.WaitUntil(() => Gate.GetDataSave().player.name == name, 30, "the name at the server");
    }

    /// <summary>Gives the name to the server directly, so that its answer never comes to the name window.</summary>
    protected void SignPastTheWindow(string name)
    {
        int? answer = null;
        Gate.PlayerNameSet(name, code => answer = code);
        Player.WaitUntil(() => answer is not null, 30, "the name at the server");
        Assert.Equal(ZRData.Protocol.ResultCode.Success, answer);
    }

    /// <summary>Loses the line and reconnects, as a player does with RECONNECT, then waits for the base.</summary>
    protected void ReconnectToTheBase(string name)
    {
        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheBase(name);
    }

    /// <summary>Waits for the base of the account, which still bears its name.</summary>
    protected void AwaitTheBase(string name)
    {
        AwaitTheAccount();
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 120, "the base");
        Assert.Equal(name, Gate.GetDataSave().player.name);
    }

    /// <summary>Follows the step's lessons to the next step; the name is not asked for again, nor the film shown.</summary>
    protected void FollowPastTheFilm(bool filmMayPlay = false) =>
        Follower.FollowUntil(
            () =>
            {
                Assert.False(NameWindowShows, "the name is asked for again");
                Assert.True(filmMayPlay || !Player.Shows(FirstFilmLine), "the film plays again");
                return Status > 51;
            },
            "the step after the film"
        );
}
