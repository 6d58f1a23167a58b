/*
 * Stays where it is when ordered to move, and attacks by turning its gun, not its body.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A gun nest behind sandbags.</summary>
public sealed class UnitSandbagCommon(Unit.CreateInfo createInfo) : StationaryUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Sandbag;

    protected override FSM.State CreateStateAttack() => new TurretAttack(this);
}
