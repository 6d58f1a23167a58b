namespace Framework.Players;

/// <summary>Plays one effect through a player, making it from its creator on the first run when it has none yet.</summary>
public sealed class ZREffectLogic : IEffectLogic
{
    EffectEntity? m_effect;
    readonly IEffectCreator? m_creator;
    readonly IEffectPlayer m_player;

    public ZREffectLogic(EffectEntity effect, IEffectPlayer player) => (m_effect, m_player) = (effect, player);

    public ZREffectLogic(IEffectCreator creator, IEffectPlayer player) => (m_creator, m_player) = (creator, player);

    public void Execute()
    {
        if (m_effect is null && m_creator is not null)
            m_effect = EffectFactory.CreateEffect(m_creator);
        if (m_effect is not null)
            m_player.Play(m_effect);
    }

    public void Update(float deltaTime) { }

    public void Stop()
    {
        if (m_effect is not null)
            m_player.Stop(m_effect);
    }
}
