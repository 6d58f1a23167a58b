using Client.Guide.Skipper;
using Client.UI.PlayerBar;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The player bar comes to the front while its summary shows, and goes back to its place once the summary shuts, by the
/// back key or by its back button: left in front, it hid the title and close button of every window opened after.
/// </summary>
sealed class SummaryPlaceJourney : GameJourney
{
    static SceneObject Bar => SceneObject.FindComponent<UIWindowPlayerInfo>()!.SceneObject;

    static UIWindowPlayerSuspension? Summary =>
        SceneObject
            .FindComponents<UIWindowPlayerSuspension>()
            .FirstOrDefault(window => window.SceneObject.ActiveInHierarchy);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = ZRSkipNewbie.DoneStatus);
        Enter(SceneKeys.Home);
        SummaryEscapeJourney.PassThePopUps(Player);
        int place = Bar.SiblingIndex;
        Assert.True(place < Bar.Parent!.Children.Count - 1, "the bar already stands in front of the base's windows");

        OpenTheSummary();
        Assert.True(Bar.SiblingIndex > place, "the bar stays behind the windows while its summary shows");
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.Equal(place, Bar.SiblingIndex);

        OpenTheSummary();
        Player.Tap(Summary!.exitButton!);
        Player.Advance(1);
        Assert.Null(Summary);
        Assert.Equal(place, Bar.SiblingIndex);
    }

    void OpenTheSummary()
    {
        Player.Tap("UIWindowPlayerInfo/Bar/Badge");
        Player.WaitUntil(() => Summary is not null, 10, "the player's summary");
        Look("summary");
    }
}
