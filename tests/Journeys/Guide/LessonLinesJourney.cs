using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The base's lessons from the research tree to the map: no line of the guide's stands over the bar at the top, where
/// the player reads the money and the stamina, and the talk over the research tree leaves its explanation to be read.
/// </summary>
sealed class LessonLinesJourney : LessonLinesWatch
{
    protected override void Play()
    {
        SkipTo((52, 0));
        FollowWatching(() => Status >= 71, "the lessons up to the map", fights: false);
    }
}

/// <summary>
/// The lessons from the first level won to the third level: those of the map, of the garrison and of the raids. No
/// line of the guide's stands over the bar at the top.
/// </summary>
sealed class MapLessonLinesJourney : LessonLinesWatch
{
    protected override void Play()
    {
        SkipTo((72, 0));
        FollowWatching(() => Status >= 90, "the lessons up to the third level", fights: true);
    }
}

/// <summary>
/// The map's lessons that lead into the later levels of the first chapter and to the search, each followed from the
/// base into its battle: no line of the guide's stands over the bar at the top.
/// </summary>
sealed class LaterLessonLinesJourney : LessonLinesWatch
{
    protected override void Play()
    {
        SkipTo((90, 0));
        foreach (int status in (int[])[90, 95, 100, 105, 110, 120])
        {
            if (Status < status)
            {
                Restart();
                LogInAgain();
                AwaitTheAccount();
            }
            while (Status < status)
                WinByTheServer();
            FollowWatching(
                () => Status > status || State.GetSwitchCurrent() is SceneKeys.GameAttack or SceneKeys.GameDefence,
                $"the battle of status {status}",
                fights: false
            );
        }
    }
}

/// <summary>Follows the guide from a status, and finds every line that lies over the top bar on the way.</summary>
abstract class LessonLinesWatch : SkippedRoadJourney
{
    protected void FollowWatching(Func<bool> until, string what, bool fights)
    {
        var follower = new GuideFollower(Player, Look) { Fight = fights ? Fight : _ => { } };
        using (var watch = new LessonLines(Player))
        {
            follower.FollowUntil(until, what);
            watch.AssertNone();
        }
    }
}

/// <summary>The whole road, with no line of the guide's over the bar at the top on any lesson.</summary>
sealed class RoadLinesJourney : RoadJourney
{
    protected override void Play()
    {
        using var watch = new LessonLines(Player);
        base.Play();
        watch.AssertNone();
    }
}
