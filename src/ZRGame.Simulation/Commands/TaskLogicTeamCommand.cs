namespace ZRGame.Simulation.Commands;

/// <summary>Passes any command to a team's AI. It is recorded without its values, so a replay ignores it.</summary>
public sealed class TaskLogicTeamCommand(int teamId, string command, object? param) : TaskLogic
{
    public override void Run() => FindTeam(teamId)?.OnCommand(command, param);
}
