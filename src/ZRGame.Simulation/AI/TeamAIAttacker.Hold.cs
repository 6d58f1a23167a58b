namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Stands still and fires at what comes into range.</summary>
    sealed class Hold(TeamAIAttacker owner) : StateImpl(owner, TeamStates.Hold)
    {
        bool m_bAttacking;

        internal override void Reset()
        {
            base.Reset();
            m_bAttacking = false;
        }

        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterIdle();
            base.OnEnter();
            m_owner.isStateHold = true;
            m_bAttacking = false;
            Team.UnitStopMove();
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitIdle();
            base.OnExit();
            m_owner.isStateHold = false;
        }

        public override void OnUpdate()
        {
            if (Team.Morale_IsZero())
                return;
            if (TargetId < 1)
                TargetId = SearchInRange();

            var target = KeepTarget();
            if (target == null && m_owner.setUpOnTheWay && !OrderedTargetTooClose())
            {
                // Out of sight, or shot to pieces: the gun goes on along its line to what lies beyond. While the enemy
                // that it was sent at stands inside its least range it stays set up, as driving on would pass it.
                m_owner.setUpOnTheWay = false;
                if (m_bAttacking)
                {
                    Team.UnitStopAttack();
                    Team.EndAimTarget();
                    m_bAttacking = false;
                }
                ChangeState(TeamStates.Launch);
                return;
            }
            if (target != null && !m_bAttacking)
            {
                OpenFire(target);
                AnnounceDeployment();
                Post(GameCommand.Team_AttackStart);
            }
            else if (target == null && m_bAttacking)
            {
                Team.UnitStopAttack();
                Team.EndAimTarget();
            }
            m_bAttacking = target != null;
        }

        bool OrderedTargetTooClose() =>
            Teams.GetLivingTeam(Team.TeamTargetId) is { } ordered && IsInSights(ordered) && IsTooClose(ordered);

        public override void OnCommand(string command, object? param)
        {
            if (m_owner.isLockInHold || Team.Morale_IsZero() || ConfDef.Unit.UnitCategory.OnlyHold(Team.UnitType))
                return;

            if (m_owner.forceMove || m_owner.forceAttack)
                ChangeState(command);
            else if (m_owner.forceHoldToLaunch)
            {
                m_owner.forceHoldToLaunch = false;
                ChangeState(command);
            }
        }
    }
}
