using ZRCommon.Effects;

namespace Client.UI.Motion;

/// <summary>Shakes the camera while it is switched on, and the less the further away it stands.</summary>
public sealed class UIShakeControl : SceneComponent
{
    [Authored]
    internal Vector3 posInf = new(0.25f);

    [Authored]
    internal Vector3 rotInf = Vector3.One;

    [Authored]
    internal float magn = 1;

    [Authored]
    internal float rough = 1;

    [Authored]
    internal float fadeIn = 0.1f;

    [Authored]
    internal float fadeOut = 2;

    /// <summary>The switch: a new shake starts in every frame in which it is set.</summary>
    [Authored]
    public bool Probability;

    /// <summary>Full strength up to this distance.</summary>
    [Authored]
    internal float baseDis = 10;

    /// <summary>Nothing from this distance on.</summary>
    [Authored]
    internal float decayDis = 50;

    internal float factor = 1;

    protected override void OnStart() => factor = DistantShake.Weight(SceneObject.Position, baseDis, decayDis);

    protected override void OnUpdate()
    {
        if (Probability)
            DistantShake.Start(magn, rough, fadeIn, fadeOut, posInf * factor, rotInf * factor);
    }
}
