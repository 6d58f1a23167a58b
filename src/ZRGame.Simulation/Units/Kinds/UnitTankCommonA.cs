namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A tank with a fixed gun, which aims with its hull.</summary>
public sealed class UnitTankCommonA(Unit.CreateInfo createInfo) : UnitTankCommon(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.TankA;
}
