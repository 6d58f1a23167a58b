using Client.Guide;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Back on the map after the garrison's last raid, the lesson's label by the search button says what the button does, in
/// words, with nothing else pointed at; a tap on it brings the officer who sends the player back to the base, and only
/// then does the hand point at BASE.
/// </summary>
sealed class SearchLabelJourney : SkippedRoadJourney
{
    const string Label = "Search here for more enemy bases to attack";

    protected override void Play()
    {
        SkipTo((82, 2));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () =>
                State.GetSwitchCurrent() == SceneKeys.Map
                && Gate.GetDataSave().player is { newbieStatus: 82, newbieStatusSub: 3 },
            "the map after the garrison's last raid",
            seconds: 600
        );
        Player.WaitUntil(() => Player.Shows(Label), 10, "the label by the search button");
        Assert.Empty(GuideFollower.Hands);
        Look("search-label");
        var label = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint => hint.SceneObject.ActiveInHierarchy && hint.labelText.Text == Label);
        Player.TapAt(GameDriver.PositionOf(label.labelBackground.SceneObject));
        Player.WaitUntil(() => Player.Shows("Back to the base now"), 10, "the officer's talk after the label");
        Look("search-label-talk");
        Player.TapAt(new(Screen.Width / 2f, Screen.Height / 2f));
        Player.WaitUntil(() => Player.Shows("Tap BASE"), 10, "the hand on the way home after the talk");
        Look("search-label-way-home");
    }
}
