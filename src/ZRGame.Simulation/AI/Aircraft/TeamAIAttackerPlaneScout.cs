/*
 * Runs a scout flight through idle, move and attack, without the shared standby, transit and run
 * states of the other planes. An enemy flight picks its own target once air support has started;
 * the player's waits for a command. The attack state counts down the air attack time, keeps the
 * best target it can find near the point, and turns home when the time is up.
 */
namespace ZRGame.Simulation.AI.Aircraft;

/// <summary>Scouts circle over a point for a fixed time, and shoot at what they find there.</summary>
public sealed class TeamAIAttackerPlaneScout : TeamAIAttackerPlane
{
    protected override void InitializeState(ref FSM.Machine machine) =>
        AddStates(ref machine, new IdlePlaneScout(this), new MovePlaneScout(this), new AttackPlaneScout(this));

    sealed class IdlePlaneScout(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Idle)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            // Hidden from searches only while idle; OnExit must undo this, or the flight could not
            // be found in the air.
            Team.CanBeSearch = false;
            Post(GameCommand.Team_Idle);
        }

        public override void OnExit()
        {
            base.OnExit();
            Team.CanBeSearch = true;
        }

        public override void OnUpdate()
        {
            if (Team.GetArmySide() != ArmySide.Enemy || !Map.AirSupportStart)
                return;
            var id = Teams.SearchEnemyPlaneFighter(Team, BombersFirst, out _, Map.PlaneStrategy_Enemy);
            if (Teams.GetTeam(id) is { } target)
                SetOut(target.GetPosition());
        }
    }

    sealed class MovePlaneScout(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Move)
    {
        const float RunUp = 100;
        const float LandBeyond = 300;

        public override void OnEnter()
        {
            base.OnEnter();
            if (!IsOutbound)
                return;
            // Points from the target to the beacon, so the planes start behind the beacon and face
            // the target. With the beacon at (300, 0) and the target at (0, 0) they start at (400,
            // 0), heading (-1, 0). On the way home this is skipped, as they are already flying.
            var away = SimMath.Normalize(Team.BeaconPosition - m_owner.TargetPosition);
            Team.SetPlaneTakeOffImmediately(Team.BeaconPosition + away * RunUp, -away);
        }

        public override void OnUpdate()
        {
            Team.LayoutUnit();
            if (IsOutbound)
                Approach(2 * AttackRange);
            else
                ReturnTo(Team.GetCreateInfo().CreatePosition, LandBeyond);
        }
    }

    sealed class AttackPlaneScout(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Attack)
    {
        float m_LastTime;
        float m_searchingInterval;
        /// <summary>
        /// Place of the current target's kind in BombersFirst, where lower is better. The length,
        /// 2, stands for no target, so any kind found beats it.
        /// </summary>
        int m_curFavorIndex = BombersFirst.Length;

        public override void OnEnter()
        {
            base.OnEnter();
            m_LastTime = Team.GetAirAttackTime();
            m_curFavorIndex = SearchRun(BombersFirst);
            BeginRun();
        }

        public override void OnExit()
        {
            base.OnExit();
            Team.UnitStopAttack();
        }

        public override void OnUpdate()
        {
            Team.LayoutUnit();
            // Checked before any targeting, so that no new attack begins once the flight has
            // turned home.
            if ((m_LastTime -= TimeManager.DeltaTime) < 0)
            {
                TurnHome();
                return;
            }
            if ((m_searchingInterval -= TimeManager.DeltaTime) < 0)
                LookForBetterTarget();

            // A lost target is replaced at once, without waiting for the next periodic search. One
            // that is out of range is only dropped here, and a later update searches again.
            if (Target is not { } current)
                m_curFavorIndex = SearchRun(BombersFirst);
            else if (SimMath.DistanceSquared(Team.GetPosition(), current.GetPosition()) > AttackRange * AttackRange)
                (TargetId, m_curFavorIndex) = (0, BombersFirst.Length);

            // Target is read anew because the steps above may have changed it.
            if (Target is { } target)
                Team.UnitStartAttack(TargetId, HitRateOn(target));
        }

        void LookForBetterTarget()
        {
            m_searchingInterval = 1;
            // Searches around the point being circled, not around the planes. A bomber (0)
            // replaces a fighter (1), but another fighter does not, so the flight does not waver
            // between equals.
            var id = Teams.SearchEnemyPlane(Team, m_owner.TargetPosition, AttackRange, BombersFirst, out var index);
            if (index < m_curFavorIndex)
                (TargetId, m_curFavorIndex) = (id, index);
        }
    }
}
