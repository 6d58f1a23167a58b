using Client.Battle.Director;

namespace Journeys.Tutorial;

/// <summary>Enter turns the colonel's pages as a click does, up to the end of his first talk.</summary>
sealed class TalkByEnterJourney : TutorialJourney
{
    const int MostPages = 10;

    protected override void Play()
    {
        StartAsNewPlayer();
        Player.WaitForText("Good morning", 90);
        Player.Advance(1);
        Look("talk-by-enter");
        for (int page = 0; page < MostPages && GameUIDialogManager.Instance is { IsShowing: true }; page++)
        {
            string before = string.Join(" | ", Player.Texts);
            Player.Press(Key.Enter);
            Player.Advance(1);
            Assert.NotEqual(before, string.Join(" | ", Player.Texts));
        }
        Assert.False(GameUIDialogManager.Instance is { IsShowing: true }, "Enter did not see the talk through");
        Player.WaitForText("drag to the flag", 30);
    }
}
