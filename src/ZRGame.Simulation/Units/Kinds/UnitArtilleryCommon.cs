namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A field gun, slow to pack up and to get ready.</summary>
public sealed class UnitArtilleryCommon(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Artillery;

    protected override FSM.State CreateStateIdle() => new TowedGunIdle(this);

    protected override FSM.State CreateStateMove() => new TowedGunMove(this);

    protected override FSM.State CreateStateAttack() => new TowedGunAttack(this);
}
