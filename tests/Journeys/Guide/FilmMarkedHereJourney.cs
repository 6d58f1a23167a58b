namespace Journeys.Guide;

/// <summary>
/// An account whose film was marked only on this machine, as an earlier version of the game kept it: after a reconnect
/// the film does not play again, and the server takes the mark for the account from then on.
/// </summary>
sealed class FilmMarkedHereJourney : OpeningFilmJourney
{
    const string Name = "Weasel42";

    protected override void Play()
    {
        ToTheNameWindow();
        SignPastTheWindow(Name);
        Preferences.SetInt("OpeningFilmBegun." + Gate.GetAccountId(), 1);
        Assert.False(Gate.GetDataSave().player.filmSeen);
        ReconnectToTheBase(Name);

        Player.WaitUntil(() => Gate.GetDataSave().player.filmSeen, 10, "the film's mark at the server");
        Assert.False(Player.Shows(FirstFilmLine), "the film plays again after the reconnect");
        Look("film-marked-here-lessons");
        FollowPastTheFilm();
    }
}
