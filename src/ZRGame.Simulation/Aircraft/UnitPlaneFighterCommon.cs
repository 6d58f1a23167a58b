namespace ZRGame.Simulation.Aircraft;

/// <summary>A fighter, which hunts aircraft and strafes ground teams.</summary>
public sealed class UnitPlaneFighterCommon(Unit.CreateInfo createInfo) : CombatPlane(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.PlaneFighter;

    protected override FSM.State CreateStateAttack() => new FighterStateAttack(this);
}
