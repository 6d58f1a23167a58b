namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A tank of either build.</summary>
public abstract class UnitTankCommon(Unit.CreateInfo createInfo) : TwoWeaponUnit(createInfo);
