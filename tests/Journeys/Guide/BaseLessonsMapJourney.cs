using Client.Home.Menu;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>A journey of a player whom the Missions button takes to the world map in the middle of the base's lessons.</summary>
abstract class BaseLessonsMapJourney : SkippedRoadJourney
{
    /// <summary>Skips to the supply centre's lesson and, between two of its steps, goes to the map by the Missions button.</summary>
    protected void TakeTheMissionsToTheMap()
    {
        SkipTo((58, 0));
        Player.WaitUntil(() => GuideFollower.Hands.Count > 0, 60, "the hand on the supply centre");
        // A tap between two of the lesson's steps, while its cover is away, reaches the menu's Missions button.
        UIMain.GetInstance()!.Get<UIWindowHome>(nameof(UIWindowHome))!.OpenStory();
        Player.WaitUntil(() => Player.CanPress("TO THE MAP"));
        Player.Tap("TO THE MAP");
        WaitForScene(SceneKeys.Map);
    }
}
