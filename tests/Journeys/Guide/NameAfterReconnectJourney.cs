using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The line is lost while the opening film plays, after the player has signed: the step of the film starts again at
/// the base after RECONNECT, with the film and the first lessons, but the name is not asked for a second time.
/// </summary>
sealed class NameAfterReconnectJourney : SkippedRoadJourney
{
    const string Name = "Marten42";
    const string FirstFilmLine = "Autumn. The line has held for three weeks, but only just.";

    protected override void Play()
    {
        SkipTo((51, 0));
        var follower = new GuideFollower(Player, Look);
        follower.FollowUntil(() => NameWindowShows, "the name window");
        TypeName(Name);
        Player.WaitUntil(() => Gate.GetDataSave().player.name == Name, 30, "the name at the server");
        Player.WaitForText(FirstFilmLine, 30);
        Assert.Equal((51, 0), (Status, Gate.GetDataSave().player.newbieStatusSub));

        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheAccount();
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 120, "the base");
        Assert.Equal(Name, Gate.GetDataSave().player.name);

        // The film comes again, and the name window never does while it and the step's lessons run.
        Player.WaitUntil(
            () =>
            {
                Assert.False(NameWindowShows, "the name is asked for again after the reconnect");
                return Player.Shows(FirstFilmLine);
            },
            60,
            "the film again"
        );
        Look("name-after-reconnect-film");
        follower.FollowUntil(
            () =>
            {
                Assert.False(NameWindowShows, "the name is asked for again after the film");
                return Status > 51;
            },
            "the step after the film"
        );
        Assert.Equal(Name, Gate.GetDataSave().player.name);
    }
}
