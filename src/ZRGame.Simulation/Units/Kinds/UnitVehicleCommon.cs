/*
 * Supplies only its stage kind; TwoWeaponUnit handles weapon changes and the attack.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>An armed car.</summary>
public sealed class UnitVehicleCommon(Unit.CreateInfo createInfo) : TwoWeaponUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Vehicle;
}
