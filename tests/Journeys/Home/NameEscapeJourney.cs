using Journeys.Guide;

namespace Journeys.Home;

/// <summary>
/// At the name window of a new account, the back key neither closes the window nor asks whether to quit the game:
/// it says again that a name is needed, and the name then goes through as before.
/// </summary>
sealed class NameEscapeJourney : OpeningFilmJourney
{
    public const string Reminder = "We need your name to go on: 4 to 15 letters A–Z or digits";

    protected override void Play()
    {
        ToTheNameWindow();
        Look("name-window");
        for (int press = 0; press < 2; press++)
        {
            Player.Press(Key.Escape);
            Player.Advance(1);
            Assert.False(Player.Shows("QUIT"), "the back key offers to quit in the middle of setting up");
            Assert.True(NameWindowShows, "the back key took the name window away");
            Assert.True(Player.Shows(Reminder), "the back key said nothing of the name");
        }
        Look("name-window-escape");
        TypeName("Marten7");
        Player.WaitUntil(() => Gate.GetDataSave().player.name == "Marten7", 30, "the name at the server");
    }
}
