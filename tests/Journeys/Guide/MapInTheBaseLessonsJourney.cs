using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A player whom the Missions button took to the world map in the middle of the base's lessons is shown the way back
/// to the base there, and the lessons go on up to the map.
/// </summary>
sealed class MapInTheBaseLessonsJourney : BaseLessonsMapJourney
{
    protected override void Play()
    {
        TakeTheMissionsToTheMap();
        Look("map-in-the-base-lessons");
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(
            () => Status >= 71 && State.GetSwitchCurrent() == SceneKeys.Map,
            "the lessons up to the map"
        );
    }
}
