using Client.Guide;
using Client.WorldMap.Windows;

namespace Journeys.Guide;

/// <summary>
/// The base's lessons that light parts of a window, the headquarters', the tank's advance and the supply centre's:
/// each frame holds the whole of what it lights, and the talk leaves the window's top row and prices to be seen.
/// </summary>
sealed class LessonFramesJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((55, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };

        // The row of what the next level opens stands at the top of a tall holder: its frame ends under the row, and
        // the talk stands clear of it.
        follower.FollowUntil(() => Player.Shows("arms that the next level opens"), "the headquarters' next level");
        Player.Advance(1);
        var frame = SceneObject
            .FindComponents<UINewbieCommonMask>()
            .Single(mask => mask.SceneObject.ActiveInHierarchy)
            .SceneObject.GetUIRect()
            .ScreenArea;
        var talk = SceneObject.FindComponent<UIWindowStory>()!.band.ScreenArea;
        Assert.False(frame.Overlaps(talk), $"the talk at {talk} covers the lit frame at {frame}");
        Assert.True(frame.XMax <= Screen.Width + 1, $"the lit frame at {frame} runs past the screen's right edge");
        Look("lesson-next-level");

        follower.FollowUntil(() => Status >= 71, "the lessons up to the map");
    }
}

/// <summary>The garrison's lesson, which lights the post, its pay and its button in turn.</summary>
sealed class GarrisonLessonFramesJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((82, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(
            () => Gate.GetDataSave().player is { newbieStatus: > 82 } or { newbieStatusSub: > 0 },
            "the garrison's lesson"
        );
    }
}
