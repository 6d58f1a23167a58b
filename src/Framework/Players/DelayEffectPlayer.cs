/*
 * Puts a pending call between Play and the inner player. Playing again before it fires replaces it
 * with a newly drawn wait, and Stop cancels it.
 */
using Framework.Timing;

namespace Framework.Players;

/// <summary>Starts an effect after a random wait.</summary>
public sealed class DelayEffectPlayer(IEffectPlayer decorater, float delayTimeMin, float delayTimeMax)
    : InvokeEffectPlayer(decorater)
{
    public override void Play(EffectEntity entity) =>
        AddInvoke(entity, InvokeHelper.Invoke(() => DelayPlay(entity), Dice.Range(delayTimeMin, delayTimeMax)));

    public void DelayPlay(EffectEntity effect)
    {
        // The call has fired, so its entry is dropped.
        RemoveInvoke(effect);
        base.Play(effect);
    }
}
