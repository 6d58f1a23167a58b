using Journeys.Guide;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A new player's first sight of the map, reached from the base as the guide asks: the view comes down over the land
/// under the guide's light on the first chapter, with the country's name beside it spelt whole.
/// </summary>
sealed class MapFirstSightJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((71, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the way to the map");
        WaitForScene(SceneKeys.Map);
        Player.WaitUntil(() => Player.Exists("Tap the chapter to open it"), 30, "the guide's first words on the map");
        Player.Advance(3);
        Look("map-first-sight");
    }
}
