namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A decoy that looks like another unit and never fires.</summary>
public sealed class UnitGhostCommon(Unit.CreateInfo createInfo) : StationaryUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Ghost;

    protected override FSM.State CreateStateAttack() => new UnitState(this, UnitStateName.Attack);
}
