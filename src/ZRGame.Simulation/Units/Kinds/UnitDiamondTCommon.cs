/*
 * Supplies only its stage kind; the base Unit decides the rest.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A lorry.</summary>
public sealed class UnitDiamondTCommon(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.DiamondT;
}
