using ZRCommon.Effects;
using ZRGame.Simulation.Stage;

namespace Client.Effects;

/// <summary>Shakes the camera once, the less the farther it is and the more seldom the more units are in view.</summary>
public sealed class EffectCameraShake : SceneComponent
{
    const int FewUnits = 8;

    [Authored]
    public Vector3 posInf = new(0.25f);

    [Authored]
    public Vector3 rotInf = Vector3.One;

    [Authored]
    public float magn = 1;

    [Authored]
    public float rough = 1;

    [Authored]
    public float fadeIn = 0.1f;

    [Authored]
    public float fadeOut = 2;

    [Authored]
    public float StartDelay;

    /// <summary>Percent.</summary>
    [Authored]
    public float Probability = 100;

    [Authored]
    public float baseDis = 10;

    [Authored]
    public float decayDis = 50;

    float _fDelay;
    float _rate;

    protected override void OnCreate() => (_fDelay, _rate) = (StartDelay, Dice.Range(0, 100));

    protected override void OnEnable() => StartDelay = _fDelay;

    protected override void OnStart()
    {
        var factor = DistantShake.Weight(SceneObject.Position, baseDis, decayDis);
        posInf *= factor;
        rotInf *= factor;
        var units = StageManager.GetInstance()?.GetUnitInView() ?? 0;
        Probability = units <= FewUnits ? 100 : Math.Max(5, 130 - 5 * units);
    }

    protected override void OnUpdate()
    {
        if (Probability <= _rate || StartDelay < 0)
            return;
        StartDelay -= Clock.DeltaTime;
        if (StartDelay < 0)
            DistantShake.Start(magn, rough, fadeIn, fadeOut, posInf, rotInf);
    }
}
