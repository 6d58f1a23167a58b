/*
 * Adds a fading vertical offset to each position it is given. The time runs from zero in each new
 * instance, so every roam starts at full swing.
 */
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.Tracks;

namespace ZRCommon.Roams;

/// <summary>Bobs the target up and down, less and less.</summary>
public sealed class TargetMoveVibration : TargetMove
{
    readonly DampedVibration dv = new();
    float time;

    public TargetMoveVibration() => dv.SetParameter(A: 1, beta: 0.1f, omega: 30, alpha: 0);

    public override void OnPoisitonMove(SceneObject target, Vector3 position)
    {
        time += Clock.DeltaTime;
        target.Position = position + Vector3.UnitY * dv.CalculateDistance(time);
    }
}
