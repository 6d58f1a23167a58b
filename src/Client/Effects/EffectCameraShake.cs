/*
 * Draws a random number at creation, fixes the strength and the chance at start, then counts the
 * delay down and starts the shake when it drops below zero.
 */
using ZRCommon.Effects;
using ZRGame.Simulation.Stage;

namespace Client.Effects;

/// <summary>Shakes the camera once, the less the farther it is and the more seldom the more units are in view.</summary>
public sealed class EffectCameraShake : SceneComponent
{
    const int FewUnits = 8;

    [Authored]
    public ShakeSettings shake = new();

    [Authored]
    public float StartDelay;

    /// <summary>Percent.</summary>
    [Authored]
    public float Probability = 100;

    float _fDelay;
    float _rate;
    float weight = 1;

    protected override void OnCreate() => (_fDelay, _rate) = (StartDelay, Dice.Range(0, 100));

    /// <summary>
    /// Enabling again restores the delay and so rearms the shake, with the same draw and weight.
    /// </summary>
    protected override void OnEnable() => StartDelay = _fDelay;

    protected override void OnStart()
    {
        weight = DistantShake.Weight(SceneObject.Position, shake);
        var units = StageManager.GetInstance()?.GetUnitInView() ?? 0;
        // 8 units give 100, 9 give 85, and 25 or more give 5.
        Probability = units <= FewUnits ? 100 : Math.Max(5, 130 - 5 * units);
    }

    protected override void OnUpdate()
    {
        // A delay below zero also marks the shake as done.
        if (Probability <= _rate || StartDelay < 0)
            return;
        StartDelay -= Clock.DeltaTime;
        if (StartDelay < 0)
            DistantShake.Start(shake, weight);
    }
}
