namespace Framework.Players;

/// <summary>Keeps an effect's entity in the <see cref="EffectManager"/> for no longer than its object lives.</summary>
public sealed class EffectComponent : SceneComponent
{
    EffectEntity? m_effect;

    public void SetEffect(EffectEntity effect) => m_effect = effect;

    protected override void OnDestroy()
    {
        if (m_effect is not null)
            EffectManager.Instance.RemoveEffect(m_effect);
        m_effect = null;
    }
}
