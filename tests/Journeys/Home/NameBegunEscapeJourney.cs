using Journeys.Guide;

namespace Journeys.Home;

/// <summary>
/// A name half typed and the back key pressed twice: the first leaves the field, and the second says under the name,
/// where the hint no longer shows, that a name is needed; the name then goes through as typed on.
/// </summary>
sealed class NameBegunEscapeJourney : OpeningFilmJourney
{
    protected override void Play()
    {
        ToTheNameWindow();
        Player.Tap("Field");
        Player.Type("Mar");
        Player.Press(Key.Escape);
        Assert.False(Player.Shows(NameEscapeJourney.Reminder), "the back key reached the window from the field");
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.True(NameWindowShows, "the back key took the name window away");
        Assert.True(Player.Shows(NameEscapeJourney.Reminder), "the back key said nothing of the name begun");
        Look("name-begun-escape");
        Player.Tap("Field");
        Player.Press(Key.End);
        Player.Type("ten7");
        Player.Tap("Sign");
        Player.WaitUntil(() => Gate.GetDataSave().player.name == "Marten7", 30, "the name at the server");
    }
}
