namespace ZRGame.Simulation.Units.States;

/// <summary>A state that does nothing and gives way to any command that names another state.</summary>
internal class UnitState(Unit owner, string name) : FSM.State
{
    protected readonly Unit m_owner = owner;

    public override void OnCommand(string command, object? param)
    {
        if (command != name)
            ChangeState(command);
    }

    /// <summary>Counts a wait down by one tick; true while it still holds the state back.</summary>
    protected static bool Holds(ref float wait)
    {
        if (wait <= 0)
            return false;
        wait -= TimeManager.DeltaTime;
        return true;
    }
}
