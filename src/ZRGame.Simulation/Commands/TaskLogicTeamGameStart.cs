/*
 * Looks the team up when it runs and sends it the start command without a parameter; a missing
 * team is skipped.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Tells a team that the battle has begun.</summary>
public sealed class TaskLogicTeamGameStart(int teamId) : TaskLogic
{
    public override void Run() => FindTeam(teamId)?.OnCommand(GameCommand.OnGameStart, null);

    internal static TaskLogicTeamGameStart Read(StreamReader reader) => new(reader.ReadInt32());

    internal override void Write(StreamWriter writer) => writer.WriteInt32(teamId);
}
