namespace ZRGame.Simulation.Commands;

/// <summary>
/// Counts the teams and units that a batch of commands is about to make, and where they are many, as a battle's armies
/// are in one tick, makes room for them all in the registries first.
/// </summary>
internal struct TeamArrivals
{
    /// <summary>The fewest teams in one batch that the registries make room for ahead.</summary>
    const int Crowd = 16;

    int teams;
    int units;

    public void Count(TaskQueue.Task? task)
    {
        if (task is not TaskLogicTeamCreate create)
            return;
        teams++;
        units += Math.Max(0, create.CreateInfo.UnitCount);
    }

    public readonly void MakeRoom()
    {
        if (teams >= Crowd)
            LogicManager.GetInstance().Expect(teams, units);
    }

    /// <summary>Makes room for what the tasks make, before they run.</summary>
    public static void MakeRoomFor(Queue<TaskQueue.Task> tasks)
    {
        if (tasks.Count < Crowd)
            return;
        var arrivals = new TeamArrivals();
        foreach (var task in tasks)
            arrivals.Count(task);
        arrivals.MakeRoom();
    }
}
