using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The server takes the name, and the line is lost before the opening film starts: after RECONNECT the account, which
/// never saw the film, is shown it at the base, and the name is not asked for again.
/// </summary>
sealed class FilmAfterReconnectJourney : SkippedRoadJourney
{
    const string Name = "Stoat42";
    const string FirstFilmLine = "Late summer. The line has held for three weeks, but only just.";

    protected override void Play()
    {
        SkipTo((51, 0));
        var follower = new GuideFollower(Player, Look);
        follower.FollowUntil(() => NameWindowShows, "the name window");
        // The name reaches the server as the line goes: its answer never comes to the name window.
        int? answer = null;
        Gate.PlayerNameSet(Name, code => answer = code);
        Player.WaitUntil(() => answer is not null, 30, "the name at the server");
        Assert.Equal(ZRData.Protocol.ResultCode.Success, answer);
        Assert.False(Player.Shows(FirstFilmLine), "the film began with no answer to the name window");
        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheAccount();
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 120, "the base");
        Assert.Equal(Name, Gate.GetDataSave().player.name);

        Player.WaitForText(FirstFilmLine, 30);
        Assert.False(NameWindowShows, "the name is asked for again after the reconnect");
        Look("film-after-reconnect");
        follower.FollowUntil(
            () =>
            {
                Assert.False(NameWindowShows, "the name is asked for again after the reconnect");
                return Status > 51;
            },
            "the step after the film"
        );
    }
}
