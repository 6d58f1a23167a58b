/*
 * Runs updates and commands through one gate: OnUpdate sends itself a Hold command, and OnCommand
 * changes to whatever state is named unless the team is a headquarters, which thus stays here even
 * when told to launch.
 */
namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>A new team's first state; all but a headquarters leave it at once.</summary>
    sealed class Idle(TeamAIAttacker owner) : StateImpl(owner, TeamStates.Idle)
    {
        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterIdle();
            base.OnEnter();
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitIdle();
            base.OnExit();
        }

        public override void OnUpdate() => OnCommand(TeamStates.Hold, null);

        public override void OnCommand(string command, object? param)
        {
            if (Team.Special != Team.SpecialTeam.Headquarters)
                ChangeState(command);
        }
    }
}
