using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A stand-in's name is refused with its reason. The line is lost while the opening film plays, after the player has
/// signed: after RECONNECT the step of the film
/// goes on at the base with its first lessons. The film, seen once by the account, does not play again, and the name
/// is not asked for a second time.
/// </summary>
sealed class NameAfterReconnectJourney : SkippedRoadJourney
{
    const string Name = "Marten42";
    const string FirstFilmLine = "Late summer. The line has held for three weeks, but only just.";

    protected override void Play()
    {
        SkipTo((51, 0));
        var follower = new GuideFollower(Player, Look);
        follower.FollowUntil(() => NameWindowShows, "the name window");
        // A name of the stand-in's form would leave the account looking unsigned: it is refused, and says why.
        TypeName("Officer123");
        Player.WaitForText("Officer and a number is what we call a commander who has not signed yet.", 10);
        Look("name-stand-in-refused");
        Assert.NotEqual("Officer123", Gate.GetDataSave().player.name);
        Player.Tap("Try again");
        Player.WaitUntil(() => NameWindowShows, 10, "the name window again");
        TypeName(Name);
        Player.WaitUntil(() => Gate.GetDataSave().player.name == Name, 30, "the name at the server");
        Player.WaitForText(FirstFilmLine, 30);
        Look("name-film-first-line");
        Assert.Equal((51, 0), (Status, Gate.GetDataSave().player.newbieStatusSub));

        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheAccount();
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Home, 120, "the base");
        Assert.Equal(Name, Gate.GetDataSave().player.name);

        // Neither the film nor the name window comes again while the step's lessons run.
        Player.Advance(3);
        Assert.False(Player.Shows(FirstFilmLine), "the film plays again after the reconnect");
        Look("name-after-reconnect-lessons");
        follower.FollowUntil(
            () =>
            {
                Assert.False(NameWindowShows, "the name is asked for again after the reconnect");
                Assert.False(Player.Shows(FirstFilmLine), "the film plays again after the reconnect");
                return Status > 51;
            },
            "the step after the film"
        );
        Assert.Equal(Name, Gate.GetDataSave().player.name);
    }
}
