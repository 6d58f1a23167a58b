/*
 * Supplies only its stage kind; BuildingUnit makes it ignore commands other than a hurt.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>An oil factory.</summary>
public sealed class UnitFactoryOilCommon(Unit.CreateInfo createInfo) : BuildingUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.FactoryOil;
}
