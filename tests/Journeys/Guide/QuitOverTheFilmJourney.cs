namespace Journeys.Guide;

/// <summary>
/// The back key in the opening film asks whether to close the game, and the question stays in front while the film
/// runs on into the colonel's first talk at the base: QUIT under it still closes the game, where the talk had come
/// over the question and taken the tap as a read-on.
/// </summary>
sealed class QuitOverTheFilmJourney : OpeningFilmJourney
{
    const string Question = "Are you sure you want to close the game?";
    const string FirstTalk = "This is the base, Commander.";

    protected override void Play()
    {
        ToTheNameWindow();
        TypeName("Heron31");
        Player.WaitForText(FirstFilmLine, 30);
        Player.Press(Key.Escape);
        Player.WaitUntil(() => Player.Shows(Question), 5, "the question to close the game");

        Player.WaitUntil(() => Player.Shows(FirstTalk), 60, "the base's first talk under the question");
        Player.Advance(1);
        Look("quit-over-the-film");
        Assert.True(Player.Shows(Question), "the question went with the film");
        Player.Tap(Player.Find<Client.UI.Dialogs.UIWindowDialog>().leftButton);
        Player.WaitUntil(() => Application.QuitRequested, 5, "QUIT to close the game");
    }
}
