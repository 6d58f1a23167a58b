/*
 * Finds the team by id and removes it, or does nothing if it is gone. Remove destroys the unit
 * actors before it uninitializes the team. The troop id plays no part in the lookup; it is only
 * recorded and exposed.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Takes a team off the field at once.</summary>
public sealed class TaskLogicTeamDestroy(int teamId, string? troopId) : TaskLogic
{
    internal string? TroopId => troopId;

    public override void Run()
    {
        if (FindTeam(teamId) is { } team)
            Remove(team);
    }

    internal static void Remove(Team team)
    {
        team.DestroyUnitActorObject();
        team.Uninitialize();
    }

    internal static TaskLogicTeamDestroy Read(StreamReader reader) => new(reader.ReadInt32(), reader.ReadString());

    internal override void Write(StreamWriter writer)
    {
        writer.WriteInt32(teamId);
        writer.WriteString(troopId);
    }
}
