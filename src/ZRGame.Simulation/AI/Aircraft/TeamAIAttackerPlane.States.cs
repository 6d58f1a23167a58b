namespace ZRGame.Simulation.AI.Aircraft;

public abstract partial class TeamAIAttackerPlane
{
    /// <summary>The steps that every stage of a sortie is made of.</summary>
    protected abstract class PlaneState(TeamAIAttackerPlane flight, string name) : StateImpl(flight, name)
    {
        protected static Map Map => Map.GetInstance();
        protected static TeamManager Teams => TeamManager.GetInstance();

        protected bool IsOutbound => flight.forceMove;
        protected int AttackRange => Team.unitAttributeItem.AirAttackRange;
        protected float DistanceToGo => SimMath.Distance(Team.GetPosition(), flight.TargetPosition);

        // Aircraft leave TeamState alone: to the rest of the battle they are never "moving".
        public override void OnEnter() => Trace("enter");

        protected void SetOut(Vector2 target)
        {
            flight.TargetPosition = target;
            flight.forceMove = true;
            ChangeState(TeamStates.Move);
        }

        protected void TurnHome()
        {
            flight.forceMove = false;
            ChangeState(TeamStates.Move);
        }

        protected void CruiseTo(Vector2 point)
        {
            Team.Face(SimMath.Normalize(point - Team.GetPosition()));
            Team.UnitStartMove(Team.GetDirection(), 1, false);
        }

        protected void Approach(float attackWithin)
        {
            if (DistanceToGo < attackWithin)
                ChangeState(TeamStates.Attack);
            else
                CruiseTo(flight.TargetPosition);
        }

        protected void ReturnTo(Vector2 home, float landBeyond)
        {
            if (IsBeyond(landBeyond))
                ChangeState(TeamStates.Idle);
            else
                CruiseTo(home);
        }

        protected bool IsBeyond(float halfSize) =>
            Math.Abs(Team.GetPosition().X) > halfSize || Math.Abs(Team.GetPosition().Y) > halfSize;

        /// <summary>Picks the target of the run, and gives its place in the list of favoured types.</summary>
        protected int SearchRun(int[] favors)
        {
            TargetId = Teams.SearchEnemyPlane(Team, flight.TargetPosition, AttackRange, favors, out var favorIndex);
            return favorIndex;
        }

        protected void BeginRun()
        {
            Team.UnitStartAttack(TargetId, HitRateOn(Target));
            Team.UnitStartAttack(flight.TargetPosition, AttackRange, 1);
            Team.PlaneEndTargetEffect = true;
        }
    }

    /// <summary>Bombers and fighters wait out of sight; those that the computer leads go up when they are ready.</summary>
    protected abstract class OnStandby(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Idle)
    {
        float m_airSupportTime = GameManager.GetRandom(3f, 5f);

        /// <summary>The map's note of which sides have such planes in the air.</summary>
        protected abstract Dictionary<int, bool> Airborne { get; }

        protected bool MayLaunchItself =>
            (Map.AirSupportStart || !HasGroundTroops())
            && (Team.GetArmySide() == ArmySide.Enemy || Team.IsAliance || Team.IsExerciseMode);

        /// <summary>
        /// The planes wait for a fight on the ground, which a side of planes alone can never start:
        /// such a side goes up without it, or its planes would sit out the battle.
        /// </summary>
        bool HasGroundTroops()
        {
            foreach (var team in Teams.TeamsOf(Team.GetArmySide()))
                if (!team.IsDeath() && !team.IsInCategory(UnitCategories.Aircraft))
                    return true;
            return false;
        }

        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterIdle();
            base.OnEnter();
            Airborne[Team.GetArmySide()] = false;
            if (m_airSupportTime < 0)
                m_airSupportTime = Team.unitAttributeItem.AirAttackCoolDown;
            Team.CanBeSearch = false;
            Post(GameCommand.Team_Idle);
            Team.HidePlane();
        }

        public override void OnExit()
        {
            Team.ShowPlane();
            Team.ExcuteSkillOnTeamExitIdle();
            base.OnExit();
            Airborne[Team.GetArmySide()] = true;
            Team.CanBeSearch = true;
        }

        /// <summary>Counts a tick off the wait; true once it is over.</summary>
        protected bool WaitOneTick() => (m_airSupportTime -= TimeManager.DeltaTime) < 0;
    }

    /// <summary>Bombers and fighters on their way out or home.</summary>
    protected abstract class InTransit(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Move)
    {
        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterMove();
            base.OnEnter();
            if (!IsOutbound)
                return;
            var start = TakeOffPoint();
            TakeOff(start, SimMath.Normalize(m_owner.TargetPosition - start));
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitMove();
            base.OnExit();
        }

        public override void OnUpdate()
        {
            Team.ExcuteSkillOnSkillTeamMoveUpdate();
            Team.LayoutUnit();
            Fly();
        }

        protected abstract void Fly();

        protected virtual void TakeOff(Vector2 start, Vector2 heading) =>
            Team.SetPlaneTakeOffImmediately(start, heading == Vector2.Zero ? Team.GetDirection() : heading);

        Vector2 TakeOffPoint() =>
            (Team.GetArmySide(), GameManager.GetInstance().Field) switch
            {
                (ArmySide.Player, { EnablePlaneStartPosition_Player: true } field) => field.PlaneStartPosition_Player,
                (ArmySide.Enemy, { EnablePlaneStartPosition_Enemy: true } field) => field.PlaneStartPosition_Enemy,
                _ => Team.GetPosition(),
            };
    }

    /// <summary>Bombers and fighters over their target.</summary>
    protected abstract class OnRun(TeamAIAttackerPlane flight) : PlaneState(flight, TeamStates.Attack)
    {
        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterAttack();
            base.OnEnter();
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitAttack();
            base.OnExit();
            Team.UnitStopAttack();
        }
    }
}
