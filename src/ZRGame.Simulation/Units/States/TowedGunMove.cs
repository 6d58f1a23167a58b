/*
 * Holds the base move update back for three seconds after entry; the base's random start delay of
 * up to a second is counted only after that.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>A gun that packs up before it drives off.</summary>
internal sealed class TowedGunMove(Unit owner) : UnitStateMove(owner)
{
    const float PackUpSeconds = 3;

    float m_packingUp;

    internal override void Reset()
    {
        base.Reset();
        m_packingUp = 0;
    }

    public override void OnEnter()
    {
        m_packingUp = PackUpSeconds;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (!Holds(ref m_packingUp))
            base.OnUpdate();
    }
}
