using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The base's first lesson lights the headquarters with a round light and names it: in no frame does the name stand
/// over the light, however large the building shows on the screen.
/// </summary>
sealed class HeadquartersLabelClearJourney : LabelOffTheLightJourney
{
    protected override void Play()
    {
        SkipTo((51, 0));
        var follower = new GuideFollower(Player, Look);
        Watching(() =>
        {
            follower.FollowUntil(() => NameWindowShows, "the name window");
            TypeName("Hale42");
            Player.WaitUntil(() => !NameWindowShows);
            follower.FollowUntil(() => Status >= 52, "the end of the base's first lesson");
        });
    }

    protected override IEnumerable<(string Path, Rect Area)> Labels() =>
        SceneObject
            .FindComponents<NewBieLabelHint>()
            .Where(hint => hint.SceneObject.ActiveInHierarchy)
            .Select(hint => (hint.SceneObject.Path, hint.SceneObject.GetUIRect().ScreenArea));
}
