using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Asks for a camera shake with an effect.</summary>
public sealed class ParticlePluginCameraShake : ParticlePlugin
{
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

    [Authored]
    public float Probability = 100;

    [Authored]
    public float baseDis = 10;

    [Authored]
    public float decayDis = 50;

    protected override float Delay => StartDelay;

    protected override void Act() =>
        EffectCenter.ApiShakeCamera(
            SceneObject.Position,
            posInf,
            rotInf,
            magn,
            rough,
            fadeIn,
            fadeOut,
            StartDelay,
            Probability,
            baseDis,
            decayDis
        );
}
