/*
 * Keeps the target as a fixed-point ground position, which is also what the record holds, so a
 * replayed order aims at the same rounded point. A missing team is skipped.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Sends a team of planes at a point on the ground.</summary>
public sealed class TaskLogicTeamPlaneAttack : TaskLogic
{
    readonly int teamId;
    readonly FixedPoint position;

    /// <summary>
    /// The height is dropped: (3, 50, 7) becomes the ground point (3, 7).
    /// </summary>
    public TaskLogicTeamPlaneAttack(int teamId, Vector3 targetPoint)
        : this(teamId, FixedPoint.From(new Vector2(targetPoint.X, targetPoint.Z))) { }

    TaskLogicTeamPlaneAttack(int teamId, FixedPoint position)
    {
        this.teamId = teamId;
        this.position = position;
    }

    public override void Run() => FindTeam(teamId)?.OnCommand(GameCommand.Team_Move, position.ToVector());

    internal static TaskLogicTeamPlaneAttack Read(StreamReader reader) =>
        new(reader.ReadInt32(), FixedPoint.Read(reader));

    internal override void Write(StreamWriter writer)
    {
        writer.WriteInt32(teamId);
        position.Write(writer);
    }
}
