using Framework.Timing;

namespace Framework.Players;

/// <summary>Base of the players that keep one delayed call for each effect. A stop cancels it.</summary>
public class InvokeEffectPlayer(IEffectPlayer decorater) : EffectPlayerDecorate(decorater)
{
    readonly Dictionary<EffectEntity, InvokeHelper> m_invokes = [];

    public override void Stop(EffectEntity entity)
    {
        RemoveInvoke(entity);
        base.Stop(entity);
    }

    /// <summary>Takes the place of a call that is still pending.</summary>
    public void AddInvoke(EffectEntity effect, InvokeHelper invokeHelper)
    {
        RemoveInvoke(effect);
        m_invokes[effect] = invokeHelper;
    }

    public void RemoveInvoke(EffectEntity effect)
    {
        if (m_invokes.Remove(effect, out var pending))
            InvokeHelper.Release(pending);
    }
}
