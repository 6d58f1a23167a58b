/*
 * Gives a two-weapon unit its stage kind, and shows a weapon by its row's WeaponType instead of
 * its list index.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A foot soldier.</summary>
public sealed class UnitInfantryCommon(Unit.CreateInfo createInfo) : TwoWeaponUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Infantry;

    protected override int ShownWeapon(int index) => Armament.WeaponConfig.WeaponType;
}
