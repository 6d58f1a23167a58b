/*
 * Builds two animation clips by code for bones named in OfficerFigure: an idle with breathing and
 * a blink, and a salute. Their turns start and end at zero rotation, so one can follow the other
 * without a jump in the pose.
 */
using Content.Director;
using Engine.Animation;

namespace Content.Guide;

/// <summary>The secretary's breathing and her salute, over which her lines are said.</summary>
static class SecretaryClips
{
    /// <summary>
    /// The chest is furthest turned at half of this; the blink's keys, 2.6 to 2.8, must stay inside
    /// it.
    /// </summary>
    const float LoopSeconds = 4;
    const float SaluteSeconds = 2.4f;

    public static AnimationClip Idle(string name) =>
        new AnimationClip(name)
            .Turn(OfficerFigure.Chest, (0, default), (LoopSeconds / 2, new(-1, 1.2f, 0)), (LoopSeconds, default))
            .Scale(
                OfficerFigure.Eyes,
                (0, Vector3.One),
                (2.6f, Vector3.One),
                (2.7f, new(1, 0.1f, 1)),
                (2.8f, Vector3.One)
            );

    /// <summary>
    /// The forearm rises in 0.4 seconds, holds for 1.2 because two keys share the raised angle, and
    /// then lowers over the last 0.8.
    /// </summary>
    public static AnimationClip Salute(string name)
    {
        var raised = new Vector3(-150, -30, 0);
        return new AnimationClip(name)
            .Turn(OfficerFigure.Forearm, (0, default), (0.4f, raised), (1.6f, raised), (SaluteSeconds, default))
            .Turn(OfficerFigure.Head, (0, default), (0.4f, new(-4, 0, 0)), (SaluteSeconds, default));
    }
}
