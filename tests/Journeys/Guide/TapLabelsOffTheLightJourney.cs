using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The lessons of forming a troop, building up the headquarters and raising the tank light what to tap with a round
/// light and name it beside the hand: in no frame does the name stand over the light, however wide its words.
/// </summary>
sealed class TapLabelsOffTheLightJourney : LabelOffTheLightJourney
{
    protected override void Play()
    {
        var follower = FollowFrom(54);
        Watching(() => follower.FollowUntil(() => Status >= 57, "the end of the tank's lesson"));
    }

    protected override IEnumerable<(string Path, Rect Area)> Labels() =>
        SceneObject
            .FindComponents<NewBieLabelHint>()
            .Where(hint => hint.SceneObject.ActiveInHierarchy && hint.GetComponent<HeldNote>() is null)
            .Select(hint => (hint.SceneObject.Path, hint.labelBackground.ScreenArea));
}
