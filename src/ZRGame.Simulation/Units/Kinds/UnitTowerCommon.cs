/*
 * Stays where it is when ordered to move, and attacks with a state whose aim always succeeds, so a
 * shot never waits for a turn.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A watchtower, which fires in any direction without turning.</summary>
public sealed class UnitTowerCommon(Unit.CreateInfo createInfo) : StationaryUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Tower;

    protected override FSM.State CreateStateAttack() => new StateAttack(this);

    sealed class StateAttack(Unit owner) : UnitStateAttack(owner)
    {
        protected override bool Aiming(Unit target) => true;
    }
}
