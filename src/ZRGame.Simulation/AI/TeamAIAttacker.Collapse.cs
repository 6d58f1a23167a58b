namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Routed: drives back to the side's own edge of the field and leaves the battle.</summary>
    sealed class Collapse(TeamAIAttacker owner) : Driving(owner, TeamStates.Collapse)
    {
        bool hasLeft;

        internal override void Reset()
        {
            base.Reset();
            hasLeft = false;
        }

        public override void OnUpdate()
        {
            Team.ExcuteSkillOnSkillTeamMoveUpdate();
            Team.LayoutUnit();
            RefreshSpeedFactor();
            // Dying units keep the team alive for a moment after the rest have gone.
            if (hasLeft)
                return;

            if (Team.IsAnyUnitArrive())
            {
                hasLeft = true;
                ZROutput.LogWarning("结束溃逃");
                Team.FinishCollapse();
            }
            else if (!DriveTo(m_owner.TargetPosition))
                ZROutput.LogError("无法寻路");
        }

        public override void OnCommand(string command, object? param)
        {
            if (command == TeamStates.Hold && Team.Morale_IsZero())
                ChangeState(command);
        }
    }
}
