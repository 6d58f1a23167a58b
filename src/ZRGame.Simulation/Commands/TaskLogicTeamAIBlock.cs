/*
 * Looks the team up by id when it runs and passes the flag on; without such a team nothing
 * happens. The record holds 1 or 0, and any number but 1 reads as false.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Suspends or resumes a team's AI.</summary>
public sealed class TaskLogicTeamAIBlock(int teamId, bool bBlock) : TaskLogic
{
    public override void Run() => FindTeam(teamId)?.OnCommand(GameCommand.TeamAIBlock, bBlock);

    internal static TaskLogicTeamAIBlock Read(StreamReader reader) => new(reader.ReadInt32(), reader.ReadInt32() == 1);

    internal override void Write(StreamWriter writer)
    {
        writer.WriteInt32(teamId);
        writer.WriteInt32(bBlock ? 1 : 0);
    }
}
