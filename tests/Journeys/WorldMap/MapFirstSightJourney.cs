using Client.WorldMap;
using Journeys.Guide;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A new player's first sight of the map, reached from the base as the guide asks: the view comes down over the land
/// under the guide's light on the first chapter, with the country's name beside it spelt whole and the guide's line
/// clear of the chapter's panel.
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
        // The line beside the lit chapter leaves its panel's months and battle to be read.
        var card = UIMapCanvas3D.ChapterInfo(1)!.SceneObject.GetUIRect().ScreenArea;
        var line = SceneObject
            .FindComponents<Client.Guide.NewBieLabelHint>()
            .Single(hint =>
                hint.SceneObject.ActiveInHierarchy
                && hint.labelText.Text.StartsWith("Tap the chapter", StringComparison.Ordinal)
            )
            .labelBackground.ScreenArea;
        Assert.False(line.Overlaps(card), $"the guide's line at {line} covers the chapter's panel at {card}");
    }
}
