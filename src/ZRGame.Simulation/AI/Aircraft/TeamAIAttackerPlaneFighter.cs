/*
 * Runs a fighter flight through idle, move and attack. While idle it launches itself only if no
 * enemy bombers were counted; otherwise it waits for a command, such as the move order that a
 * bomber flight sends as it sets out. The attack state keeps renewing its target until the units
 * have finished, then turns home through the move state.
 */
namespace ZRGame.Simulation.AI.Aircraft;

/// <summary>Fighters escort the enemy's bombers, or else hunt on their own, planes before ground troops.</summary>
public sealed class TeamAIAttackerPlaneFighter : TeamAIAttackerPlane
{
    protected override void InitializeState(ref FSM.Machine machine) =>
        AddStates(ref machine, new IdlePlaneFighter(this), new MovePlaneFighter(this), new AttackPlaneFighter(this));

    sealed class IdlePlaneFighter(TeamAIAttackerPlane flight) : OnStandby(flight)
    {
        int? m_enemyPlaneBomberCount;

        protected override Dictionary<int, bool> Airborne => Map.IsPlaneFighterActived;

        public override void OnUpdate()
        {
            if (!MayLaunchItself)
                return;
            // Counted once, at the first update that may launch, and then kept: 0 lets the flight
            // hunt by itself, any other count leaves it to commands. Later changes in the number
            // of bombers do not alter the choice.
            m_enemyPlaneBomberCount ??= Teams.GetEnemyPlaneBomber().Count;
            if (m_enemyPlaneBomberCount != 0 || !WaitOneTick())
                return;

            var id = Teams.SearchEnemyPlaneFighter(Team, BombersFirst, out _, Map.PlaneStrategy_Enemy);
            if (Teams.GetTeam(id) is not { } target)
                return;
            // Other fighters will not stay put, so sweep on through them to the edge.
            var point = target.GetPosition();
            SetOut(target.UnitType == UnitTypes.Fighter ? Map.GetOppositePosition(Team.GetPosition(), point) : point);
        }
    }

    sealed class MovePlaneFighter(TeamAIAttackerPlane flight) : InTransit(flight)
    {
        const float AttackWithin = 450;

        protected override void Fly()
        {
            if (IsOutbound)
                Approach(AttackWithin);
            else
                ReturnTo(Team.PlaneStartPosition, Map.MapSizeForPlane);
        }
    }

    sealed class AttackPlaneFighter(TeamAIAttackerPlane flight) : OnRun(flight)
    {
        const float SearchPeriod = 0.3f;
        /// <summary>
        /// The reverse of BombersFirst, by which the idle state picks where to go: once there,
        /// fighters are looked for before bombers.
        /// </summary>
        static readonly int[] m_favors = [UnitTypes.Fighter, UnitTypes.Bomber];

        float m_searchingInterval;

        public override void OnEnter()
        {
            base.OnEnter();
            SearchRun(m_favors);
            BeginRun();
            Team.SetAllUnitAttacking();
        }

        public override void OnUpdate()
        {
            if (TickTimer.Elapsed(ref m_searchingInterval, SearchPeriod))
            {
                SearchRun(m_favors);
                // Scouts pass a hit rate worked out from the target here; fighters pass a fixed 1.
                Team.UnitStartAttack(TargetId, 1);
            }
            Team.LayoutUnit();
            // There is no time limit: the run lasts until the units report the end of the attack
            // that SetAllUnitAttacking began on entry.
            if (Team.IsAllUnitEndAttacking())
                TurnHome();
        }
    }
}
