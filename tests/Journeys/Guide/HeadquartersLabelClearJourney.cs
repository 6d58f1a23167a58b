using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The base's first lesson lights the headquarters with a round light and names it: in no frame does the name stand
/// over the light, however large the building shows on the screen.
/// </summary>
sealed class HeadquartersLabelClearJourney : SkippedRoadJourney
{
    /// <summary>Screen pixels of the light's box past the ring that it draws, which a label's edge may reach into.</summary>
    const float Rim = 12;

    string? fault;
    int seen;

    protected override void Play()
    {
        SkipTo((51, 0));
        var follower = new GuideFollower(Player, Look);
        Player.FrameStepped += Watch;
        try
        {
            follower.FollowUntil(() => NameWindowShows, "the name window");
            TypeName("Hale42");
            Player.WaitUntil(() => !NameWindowShows);
            follower.FollowUntil(() => Status >= 52, "the end of the base's first lesson");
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
            .Where(hint => hint.SceneObject.ActiveInHierarchy)
            .Select(hint => (hint.SceneObject.Path, Area: hint.SceneObject.GetUIRect().ScreenArea))
            .ToList();
        if (labels.Count == 0)
            return;
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
        {
            if (!mask.SceneObject.ActiveInHierarchy)
                continue;
            var light = mask.SceneObject.GetUIRect().ScreenArea;
            // A square cut-out frames a control; the round ones light things of the scene.
            if (Math.Abs(light.Width - light.Height) > 1 || light.Width < 8)
                continue;
            float radius = light.Width / 2 - Rim;
            foreach (var (path, area) in labels)
            {
                seen++;
                var nearest = Vector2.Clamp(light.Center, area.Min, area.Max);
                if (Vector2.Distance(nearest, light.Center) < radius)
                    fault = $"the label {path} at {area} stands over the light {light} in {GuideFollower.Where}";
            }
        }
    }
}
