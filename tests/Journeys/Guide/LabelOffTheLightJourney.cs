using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// A lesson's play in which, in no frame, a label that names what a round light shows stands over that light.
/// </summary>
abstract class LabelOffTheLightJourney : SkippedRoadJourney
{
    /// <summary>Screen pixels of the light's box past the ring that it draws, which a label's edge may reach into.</summary>
    const float Rim = 12;

    string? fault;
    int seen;

    /// <summary>The labels to keep off the lights, each by its path and the area it covers on the screen.</summary>
    protected abstract IEnumerable<(string Path, Rect Area)> Labels();

    /// <summary>Plays <paramref name="lesson"/> with every frame watched, then fails on the first label over a light.</summary>
    protected void Watching(Action lesson)
    {
        Player.FrameStepped += Watch;
        try
        {
            lesson();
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
        var labels = Labels().ToList();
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
                {
                    fault = $"the label {path} at {area} stands over the light {light} in {GuideFollower.Where}";
                    Look("label-over-light");
                    return;
                }
            }
        }
    }
}
