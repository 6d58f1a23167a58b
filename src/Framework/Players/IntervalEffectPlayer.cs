/*
 * Repeats an effect by having each round schedule the next, until Stop cancels the pending call or
 * the object is gone. With an interval of 2, it plays at 0, 2 and 4 seconds.
 */
using Framework.Timing;

namespace Framework.Players;

/// <summary>Plays an effect again and again, at an interval drawn once.</summary>
public sealed class IntervalEffectPlayer(IEffectPlayer decorater, float intervalTimeMin, float intervalTimeMax)
    : InvokeEffectPlayer(decorater)
{
    public override void Play(EffectEntity entity) =>
        IntervalPlay(entity, Dice.Range(intervalTimeMin, intervalTimeMax));

    public void IntervalPlay(EffectEntity effect, float time)
    {
        RemoveInvoke(effect);
        if (!effect.GetEffect().IsAlive())
            return;
        // Scheduled before playing, so a stop made during the play also cancels the next round.
        AddInvoke(effect, InvokeHelper.Invoke(() => IntervalPlay(effect, time), time));
        base.Play(effect);
    }
}
