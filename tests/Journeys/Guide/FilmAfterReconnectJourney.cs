namespace Journeys.Guide;

/// <summary>
/// The server takes the name, and the line is lost before the opening film starts: after RECONNECT the account, which
/// never saw the film, is shown it at the base, and the name is not asked for again.
/// </summary>
sealed class FilmAfterReconnectJourney : OpeningFilmJourney
{
    const string Name = "Stoat42";

    protected override void Play()
    {
        ToTheNameWindow();
        // The name reaches the server as the line goes: its answer never comes to the name window.
        SignPastTheWindow(Name);
        Assert.False(Player.Shows(FirstFilmLine), "the film began with no answer to the name window");
        ReconnectToTheBase(Name);

        Player.WaitForText(FirstFilmLine, 30);
        Assert.False(NameWindowShows, "the name is asked for again after the reconnect");
        Look("film-after-reconnect");
        FollowPastTheFilm(filmMayPlay: true);
    }
}
