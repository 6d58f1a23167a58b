/*
 * Keeps a team firing at the target that the state before it left in the mind. After a short wait
 * on entry, each tick turns to that target while it is in sight and range, and otherwise looks for
 * another; one that cannot be shot at yet leads to Move, and none at all leads to Search. Leaving
 * stops the fire and the aiming.
 */
namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Fights the target, then whatever else is in range.</summary>
    sealed class Attack(TeamAIAttacker owner) : StateImpl(owner, TeamStates.Attack)
    {
        float m_airSupportTimer;
        float m_holdInAttackTime;

        internal override void Reset()
        {
            base.Reset();
            (m_airSupportTimer, m_holdInAttackTime) = (0, 0);
        }

        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterAttack();
            base.OnEnter();
            // The forced strike has begun; until here the flag let Hold pass commands on and kept
            // Move from changing its target.
            m_owner.forceAttack = false;
            if (Teams.GetTeam(TargetId) is { } target)
                OpenFire(target);
            if (Team.unitWeapons is [_, ..])
                m_holdInAttackTime = DataInScript.Instance.MovingAttackHold;
            AnnounceDeployment();
            Post(GameCommand.Team_AttackStart);
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitAttack();
            base.OnExit();
            Team.UnitStopAttack();
            Team.EndAimTarget();
            Post(GameCommand.Team_AttackEnd);
        }

        public override void OnUpdate()
        {
            if (Team.IsDeath())
                return;
            if (m_holdInAttackTime > 0)
            {
                // The tick that uses up the time still returns, so the target is first checked on
                // the tick after.
                m_holdInAttackTime -= TimeManager.DeltaTime;
                return;
            }

            if (Target is { } target && IsInSights(target))
                KeepFighting(target);
            else
                TakeNextTarget();
        }

        void TakeNextTarget()
        {
            TargetId = SearchInRange();
            if (Target is not { } target)
            {
                // The id may still name a dead team, and Search looks for an enemy only while the
                // id is below 1.
                TargetId = 0;
                ChangeState(TeamStates.Search);
                return;
            }

            OpenFire(target);
            if (IsInSights(target))
                KeepFighting(target);
            else
            {
                TurnTo(target);
                ChangeState(TeamStates.Move);
            }
        }

        void KeepFighting(Team target)
        {
            TurnTo(target);
            if (TickTimer.Elapsed(ref m_airSupportTimer, 1))
                Map.GetInstance().AirSupportStart = true;
        }
    }
}
