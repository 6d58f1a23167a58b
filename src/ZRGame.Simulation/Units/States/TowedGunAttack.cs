/*
 * Holds the base attack update back for two seconds after entry; the base's random start delay is
 * counted only after that, so the two waits add up.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>A field gun that gets ready before it opens fire.</summary>
internal sealed class TowedGunAttack(Unit owner) : UnitStateAttack(owner)
{
    const float GetReadySeconds = 2;

    float m_gettingReady;

    internal override void Reset()
    {
        base.Reset();
        m_gettingReady = 0;
    }

    public override void OnEnter()
    {
        m_gettingReady = GetReadySeconds;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (!Holds(ref m_gettingReady))
            base.OnUpdate();
    }
}
