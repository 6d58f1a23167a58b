using Framework.Timing;

namespace Framework.Players;

/// <summary>Stops an effect after some seconds; never, for 0.</summary>
public sealed class AutoStopEffectPlayer(IEffectPlayer decorater, float autoStopTime) : InvokeEffectPlayer(decorater)
{
    public override void Play(EffectEntity entity)
    {
        base.Play(entity);
        if (autoStopTime > 0)
            AddInvoke(entity, InvokeHelper.Invoke(() => Stop(entity), autoStopTime));
    }
}
