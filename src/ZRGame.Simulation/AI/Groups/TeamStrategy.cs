namespace ZRGame.Simulation.AI.Groups;

/// <summary>Commands several teams at once. The next battle to start takes the one that waits in the slot.</summary>
public abstract class TeamStrategy
{
    static TeamStrategy? teamStrategy;

    public static void SetTeamStrategy(TeamStrategy strategy) => teamStrategy = strategy;

    public static TeamStrategy? GetTeamStrategy() => teamStrategy;

    public static void ClearTeamStrategy() => teamStrategy = null;

    public abstract void Add(Team team);

    public abstract void Remove(Team team);

    public abstract void Update();
}
