namespace ZRGame.Simulation.Commands;

/// <summary>Removes the map, if there is one.</summary>
public sealed class TaskLogicMapDestroy : TaskLogic
{
    public override void Run()
    {
        if (Map.GetInstance() is not { } map)
            return;

        // A team cannot be updated without ground to stand on.
        foreach (var team in TeamManager.GetInstance().GetTeams().Values.ToList())
            TaskLogicTeamDestroy.Remove(team);
        map.Uninitialize();
    }
}
