namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Follows the ordered route, and fights what it meets on the way.</summary>
    sealed class Launch(TeamAIAttacker owner) : Driving(owner, TeamStates.Launch)
    {
        bool m_bAttacking;
        bool retreating;
        int currentTargetTeamId = Team.NoTeam;

        internal override void Reset()
        {
            base.Reset();
            (m_bAttacking, retreating, currentTargetTeamId) = (false, false, Team.NoTeam);
        }

        public override void OnEnter()
        {
            base.OnEnter();
            m_speedBuff = 1;
            Team.UnitStopMove();
        }

        public override void OnExit()
        {
            base.OnExit();
            // The callback belongs to whoever gave the order, on the main thread.
            if (m_owner.onLaunchFinish is { } callback)
                TaskManager.GetInstance().PostTaskStageCall(callback);
            m_owner.onLaunchFinish = null;
        }

        public override void OnUpdate()
        {
            Team.ExcuteSkillOnSkillTeamMoveUpdate();
            RefreshSpeedFactor();

            if (m_owner.IsComputerLed)
                EngageAnything();
            else if (Team.IsInCategory(UnitCategories.LongRange))
                CloseOnOrderedTarget();
            else
                EngageAhead();

            if (TargetId == 0)
                DriveOn();
            if (FindObstacle() is { } obstacle && IsStoppedBy(obstacle))
                Confront(obstacle);
        }

        // The units keep rolling: the next state decides what they do.
        protected override void OnLeaving() { }

        void EngageAnything()
        {
            if (TargetId < 1)
                TargetId = SearchInRange();
            if (KeepTarget() is { } target && !m_bAttacking)
            {
                OpenFire(target);
                ShowAttack();
            }
        }

        /// <summary>
        /// A gun makes for the target that it was sent at and sets up once it is in range and seen by the gun or a
        /// friend, since a gun that set up for an enemy out of sight would never fire and never move again. A target
        /// already inside the gun's least range sets it up as well, where it stands: the hold drops that target and
        /// shells what else it can, as a gun that drove on would only pass the enemy and wait at the end of its line.
        /// Sent along a line alone, it sets up at the first enemy ahead that it can shell. Either way the hold fires, and
        /// the gun drives on when there is nothing left there to shell: a gun that drove on would roll into the enemy
        /// that it outranges, and it cannot fire on the move.
        /// </summary>
        void CloseOnOrderedTarget()
        {
            var ordered = Teams.GetLivingTeam(Team.TeamTargetId);
            if (ordered == null && Team.TeamTargetId > 0)
                Team.TeamTargetId = 0;

            if (ordered != null ? CanShell(ordered) : SightsAhead())
            {
                m_owner.setUpOnTheWay = true;
                ChangeState(TeamStates.Hold);
            }
            else
                TargetId = 0;
        }

        /// <summary>
        /// Whether the gun should set up for the target here: in its sights, the target is then the target, unless it is
        /// too close to shell, when the hold looks for another.
        /// </summary>
        bool CanShell(Team target)
        {
            if (!IsInSights(target))
                return false;
            TargetId = IsTooClose(target) ? 0 : target.GetId();
            return true;
        }

        /// <summary>Whether an enemy ahead is neither out of the gun's range nor too close; it is then the target.</summary>
        bool SightsAhead()
        {
            TargetId = m_owner.SearchCorridor(Heading() ?? Team.GetDirection());
            return Target is { } target && IsInSights(target) && !IsTooClose(target);
        }

        void EngageAhead()
        {
            if (TargetId < 1)
                TargetId = m_owner.SearchCorridor(Heading() ?? Team.GetDirection());
            if (Target == null)
            {
                TargetId = 0;
                BreakOff();
                return;
            }

            m_owner.LastTargetForFakeTargetTeamId = TargetId;
            retreating = false;
            if (KeepTarget() is not { } target || (m_bAttacking && TargetId == currentTargetTeamId))
                return;

            currentTargetTeamId = TargetId;
            if (m_bAttacking)
            {
                Team.UnitStopAttack();
                OpenFire(target);
            }
            else
            {
                OpenFire(target);
                AnnounceDeployment();
                ShowAttack();
            }
        }

        /// <summary>Leaves a fight with the guns still trained on the last target, for show.</summary>
        void BreakOff()
        {
            if (!m_bAttacking || retreating)
                return;
            retreating = true;
            Team.OnVoiceTip(EUnitVOState.Retreat);
            Team.SetFakeTarget(m_owner.LastTargetForFakeTargetTeamId);
        }

        void ShowAttack()
        {
            m_bAttacking = true;
            Post(GameCommand.Team_MoveEnd);
            Post(GameCommand.Team_AttackStart);
        }

        void DriveOn()
        {
            Team.ChaseEnemyTeam();
            Team.LayoutUnit();
            if (m_bAttacking)
            {
                m_bAttacking = false;
                currentTargetTeamId = Team.NoTeam;
                Team.EndAimTarget();
                Post(GameCommand.Team_MoveStart);
            }

            Team.Face(Team.GetAnyUnitDirection());
            if (!Team.IsAnyUnitArrive())
                Team.UnitStartMove(m_speedBuff);
            else
                ChangeState(m_owner.IsComputerLed || Team.IsAliance ? TeamStates.Search : TeamStates.Hold);
        }

        bool IsStoppedBy(Team obstacle)
        {
            if (obstacle.UnitType == UnitTypes.Juma && Team.IsInCategory(UnitCategories.Infantry))
                return false;
            if (Team.GetArmySide() != ArmySide.Player)
                return obstacle.GetArmySide() == ArmySide.Player;

            var offset = obstacle.GetPosition() - Team.GetPosition();
            return SimMath.Dot(offset, Heading() ?? offset) > 0;
        }

        /// <summary>From the team to the way point that it is making for, if there is one.</summary>
        Vector2? Heading()
        {
            var next = Math.Max(1, Team.GetTeamWayPointIndex());
            var route = Team.Route;
            return next < route.Length ? route[next] - Team.GetPosition() : null;
        }
    }
}
