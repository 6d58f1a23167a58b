using Client.Guide;

namespace Journeys.Guide;

/// <summary>
/// A tap during the opening film, as a player taps to hurry its words, answers nothing: the cover that keeps the base
/// from the film said "Not yet: follow the lesson's line first", where no lesson or line has begun.
/// </summary>
sealed class FilmTapJourney : OpeningFilmJourney
{
    protected override void Play()
    {
        ToTheNameWindow();
        SignByTheWindow("Linden41");
        Player.WaitForText(FirstFilmLine, 60);
        int held = HeldTap.Count;
        foreach (var share in new[] { 0.5f, 0.25f, 0.8f })
        {
            Player.TapAt(new Vector2(Screen.Width * share, Screen.Height * share));
            Player.Advance(1);
            Assert.Null(HeldNote.Shown);
        }
        Assert.Equal(held, HeldTap.Count);
        Look("film-tapped");
        FollowPastTheFilm(filmMayPlay: true);
    }
}
