using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The lessons of forming a troop, building up the headquarters and raising the tank light what to tap with a round
/// light and name it beside the hand: in no frame does the name stand over the light, however wide its words.
/// </summary>
sealed class TapLabelsOffTheLightJourney : SkippedRoadJourney
{
    /// <summary>Screen pixels of the light's box past the ring that it draws, which a label's edge may reach into.</summary>
    const float Rim = 12;

    string? fault;
    int seen;

    protected override void Play()
    {
        var follower = FollowFrom(54);
        Player.FrameStepped += Watch;
        try
        {
            follower.FollowUntil(() => Status >= 57, "the end of the tank's lesson");
        }
        finally
        {
            Player.FrameStepped -= Watch;
        }
        Assert.True(fault is null, fault);
        Assert.True(seen > 0, "no label stood beside a round light");
    }

    void Watch()
    {
        if (fault is not null)
            return;
        var labels = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Where(hint => hint.SceneObject.ActiveInHierarchy && hint.GetComponent<HeldNote>() is null)
            .Select(hint => (hint.SceneObject.Path, Area: hint.labelBackground.ScreenArea))
            .ToList();
        if (labels.Count == 0)
            return;
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
        {
            if (!mask.SceneObject.ActiveInHierarchy)
                continue;
            var light = mask.SceneObject.GetUIRect().ScreenArea;
            if (Math.Abs(light.Width - light.Height) > 1 || light.Width < 8)
                continue;
            float radius = light.Width / 2 - Rim;
            foreach (var (path, area) in labels)
            {
                seen++;
                var nearest = Vector2.Clamp(light.Center, area.Min, area.Max);
                if (Vector2.Distance(nearest, light.Center) < radius)
                {
                    fault = $"the label {path} at {area} stands over the light {light} in {GuideFollower.Where}";
                    Look("label-over-light");
                }
            }
        }
    }
}
