using Client.Home.Menu;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A player whom the Missions button took to the world map in the middle of the base's lessons is shown the way back
/// to the base there, and the lessons go on up to the map.
/// </summary>
sealed class MapInTheBaseLessonsJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((58, 0));
        Player.WaitUntil(() => GuideFollower.Hands.Count > 0, 60, "the hand on the supply centre");
        // A tap between two of the lesson's steps, while its cover is away, reaches the menu's Missions button.
        UIMain.GetInstance()!.Get<UIWindowHome>(nameof(UIWindowHome))!.OpenStory();
        Player.WaitUntil(() => Player.CanPress("TO THE MAP"));
        Player.Tap("TO THE MAP");
        WaitForScene(SceneKeys.Map);
        Look("map-in-the-base-lessons");
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(
            () => Status >= 71 && State.GetSwitchCurrent() == SceneKeys.Map,
            "the lessons up to the map"
        );
    }
}
