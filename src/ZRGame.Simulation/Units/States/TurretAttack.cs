namespace ZRGame.Simulation.Units.States;

/// <summary>An attack aimed by turning the gun rather than the body.</summary>
internal sealed class TurretAttack(Unit owner) : UnitStateAttack(owner)
{
    protected override bool Aiming(Unit target) => m_owner.AimingByGun(target.GetPosition());
}
