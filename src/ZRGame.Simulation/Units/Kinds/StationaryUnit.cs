namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A unit that stands still when it is ordered to move.</summary>
public abstract class StationaryUnit(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    protected override FSM.State CreateStateMove() => new UnitState(this, UnitStateName.Move);
}
