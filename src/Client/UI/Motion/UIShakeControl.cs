using ZRCommon.Effects;

namespace Client.UI.Motion;

/// <summary>Shakes the camera while it is switched on, and the less the further away it stands.</summary>
public sealed class UIShakeControl : SceneComponent
{
    [Authored]
    internal ShakeSettings shake = new();

    /// <summary>The switch: a new shake starts in every frame in which it is set.</summary>
    [Authored]
    public bool Probability;

    internal float factor = 1;

    protected override void OnStart() => factor = DistantShake.Weight(SceneObject.Position, shake);

    protected override void OnUpdate()
    {
        if (Probability)
            DistantShake.Start(shake, factor);
    }
}
