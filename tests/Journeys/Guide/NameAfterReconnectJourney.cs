namespace Journeys.Guide;

/// <summary>
/// A stand-in's name is refused with its reason. The line is lost while the opening film plays, after the player has
/// signed: after RECONNECT the step of the film
/// goes on at the base with its first lessons. The film, seen once by the account, does not play again, and the name
/// is not asked for a second time.
/// </summary>
sealed class NameAfterReconnectJourney : OpeningFilmJourney
{
    const string Name = "Marten42";

    protected override void Play()
    {
        ToTheNameWindow();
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

        ReconnectToTheBase(Name);

        // Neither the film nor the name window comes again while the step's lessons run.
        Player.Advance(3);
        Assert.False(Player.Shows(FirstFilmLine), "the film plays again after the reconnect");
        Look("name-after-reconnect-lessons");
        FollowPastTheFilm();
        Assert.Equal(Name, Gate.GetDataSave().player.name);
    }
}
