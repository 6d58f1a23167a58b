namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A building of the base: it takes no orders, runs no skills and falls only to hits.</summary>
public abstract class BuildingUnit(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    public override void OnCommand(string command, object? param)
    {
        if (command == GameCommand.Unit_Hurt)
            base.OnCommand(command, param);
    }

    protected override void OnUnitUpdate() { }

    protected override FSM.State CreateStateIdle() => new UnitState(this, UnitStateName.Idle);

    protected override FSM.State? CreateStateMove() => null;

    protected override FSM.State? CreateStateAttack() => null;
}
