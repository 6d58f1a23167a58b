/*
 * Turns the commands that reach a flight into state changes, and registers the three states that
 * its subclasses supply. Move and launch orders both end in FlyTo, which sets the target and
 * requests the Move state. Being attacked is only passed on to the stage, and a command that
 * matches no case is ignored.
 */
namespace ZRGame.Simulation.AI.Aircraft;

/// <summary>The AI of a flight: wait unseen, fly straight to a point, attack, fly home.</summary>
public abstract partial class TeamAIAttackerPlane : TeamAIAttacker
{
    protected static readonly int[] BombersFirst = [UnitTypes.Bomber, UnitTypes.Fighter];

    public override void Command(string command, object? param)
    {
        switch (command, param)
        {
            case (GameCommand.TeamAIBlock, _):
                base.Command(command, param);
                break;
            case (GameCommand.Team_Move, Vector2 point):
                FlyTo(point);
                break;
            // Only the last way point counts: with points A, B and C the flight heads straight for
            // C. An empty list does not match.
            case (GameCommand.SetTeamDefaultState, LaunchOrder { WayPoints: [.., var point] }):
                FlyTo(point);
                break;
            case (GameCommand.Team_BeAttacked, _):
                m_team.PostStageCommand(command, param);
                break;
        }
    }

    protected static void AddStates(ref FSM.Machine machine, FSM.State idle, FSM.State move, FSM.State attack)
    {
        machine.AddState(TeamStates.Idle, idle, current: true);
        machine.AddState(TeamStates.Move, move);
        machine.AddState(TeamStates.Attack, attack);
    }

    void FlyTo(Vector2 point)
    {
        m_team.PlaneTargetPosition = TargetPosition = point;
        forceMove = true;
        RequestState(TeamStates.Move);
    }
}
