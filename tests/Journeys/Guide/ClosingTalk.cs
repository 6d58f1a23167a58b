using Client.WorldMap.Windows;

namespace Journeys.Guide;

/// <summary>The guide's closing talk, which journeys read from its first line to its last.</summary>
static class ClosingTalk
{
    public const string FirstLine = "That was the last of my drills",
        LastLine = "strengthen your troops at the base";

    /// <summary>
    /// With its first line on show, looks at it, reads on to its last line and looks again; returns the talk's window,
    /// which still shows its last line.
    /// </summary>
    public static UIWindowStory ReadToTheLastLine(GameDriver player, Action<string> look, string first, string last)
    {
        player.Advance(0.5f);
        look(first);
        var talk = SceneObject.FindComponent<UIWindowStory>()!;
        player.Tap(talk.close.SceneObject);
        player.WaitUntil(() => player.Shows(LastLine), 5, "the closing talk's last line");
        player.Advance(0.5f);
        look(last);
        return talk;
    }
}
