/*
 * Runs a bomber flight through idle, move and attack. The idle state picks a target and sets out,
 * the move state approaches it, and the attack state lasts until the target lies behind. The move
 * state then serves the way back too, in two legs that share Team.PlaneStartPosition as their
 * goal.
 */
namespace ZRGame.Simulation.AI.Aircraft;

/// <summary>Bombers cross their target once, turn outside the field and fly back over it.</summary>
public sealed class TeamAIAttackerPlaneBomber : TeamAIAttackerPlane
{
    protected override void InitializeState(ref FSM.Machine machine) =>
        AddStates(ref machine, new IdlePlaneBomber(this), new MovePlaneBomber(this), new AttackPlaneBomber(this));

    sealed class IdlePlaneBomber(TeamAIAttackerPlane flight) : OnStandby(flight)
    {
        // Its air raids are scripted.
        const string OpeningMap = "PvE_0_1";

        protected override Dictionary<int, bool> Airborne => Map.IsPlaneBomberActived;

        public override void OnUpdate()
        {
            // WaitOneTick comes last, so it is called only when the map and the launch rules
            // already allow a raid.
            if (Map.GetMapName() == OpeningMap || !MayLaunchItself || !WaitOneTick())
                return;
            if (Teams.GetTeam(Teams.SearchEnemyPlaneBomber(Team, Map.PlaneStrategy_Enemy)) is not { } target)
                return;

            SetOut(target.GetPosition());
            foreach (var escort in Teams.GetEnemyPlaneFighter())
                escort.OnCommand(GameCommand.Team_Move, target.GetPosition());
        }
    }

    sealed class MovePlaneBomber(TeamAIAttackerPlane flight) : InTransit(flight)
    {
        const float TurnBeyond = 200;

        bool hasArriveOppositePos;

        protected override void TakeOff(Vector2 start, Vector2 heading)
        {
            base.TakeOff(start, heading);
            // Moves the aim back along the heading: with heading (1, 0) and a range of 100, a
            // target at (500, 0) becomes (400, 0).
            if (Team.GetArmySide() == ArmySide.Enemy || Team.IsExerciseMode)
                m_owner.TargetPosition -= heading * AttackRange;
            // Needs the shifted target, so it must follow the step above. It replaces the start
            // position with the goal of the first leg after the attack.
            Team.PlaneStartPosition = Map.GetOppositePosition(start, m_owner.TargetPosition);
        }

        protected override void Fly()
        {
            if (IsOutbound)
                Approach(AttackRange);
            else if (!IsBeyond(hasArriveOppositePos ? Map.MapSizeForPlane : TurnBeyond))
                CruiseTo(Team.PlaneStartPosition);
            else
            {
                // The first leg ends 200 beyond its goal, and a new goal is worked out from the
                // old one and the origin. The second ends beyond the map size, in the idle state.
                // Flipping the flag each time leaves it false again for the next sortie.
                if (hasArriveOppositePos)
                    ChangeState(TeamStates.Idle);
                else
                    Team.PlaneStartPosition = Map.GetOppositePosition(Team.PlaneStartPosition, Vector2.Zero);
                hasArriveOppositePos = !hasArriveOppositePos;
            }
        }
    }

    sealed class AttackPlaneBomber(TeamAIAttackerPlane flight) : OnRun(flight)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            BeginRun();
        }

        public override void OnUpdate()
        {
            Team.LayoutUnit();
            // The run ends once the distance exceeds the attack range, which is how the flight
            // knows that it has crossed the target.
            if (IsOutbound && DistanceToGo > AttackRange)
                TurnHome();
        }
    }
}
