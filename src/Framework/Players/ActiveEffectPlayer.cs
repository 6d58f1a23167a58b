/*
 * Wraps another player and switches the effect's object on before playing and off after stopping,
 * so the inner player works on an active object both times. A destroyed object is not switched.
 */
namespace Framework.Players;

/// <summary>Shows an effect's object only while it plays.</summary>
public sealed class ActiveEffectPlayer(IEffectPlayer decorater) : EffectPlayerDecorate(decorater)
{
    public override void Play(EffectEntity entity)
    {
        entity.GetEffect().IfAlive()?.SetActive(true);
        base.Play(entity);
    }

    public override void Stop(EffectEntity entity)
    {
        base.Stop(entity);
        entity.GetEffect().IfAlive()?.SetActive(false);
    }
}
