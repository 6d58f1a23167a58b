namespace ZRGame.Simulation.Units.States;

/// <summary>A gun that packs up before it drives off.</summary>
internal sealed class TowedGunMove(Unit owner) : UnitStateMove(owner)
{
    const float PackUpSeconds = 3;

    float m_waitForAnimation;

    public override void OnEnter()
    {
        m_waitForAnimation = PackUpSeconds;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (m_waitForAnimation > 0)
            m_waitForAnimation -= TimeManager.DeltaTime;
        else
            base.OnUpdate();
    }
}
