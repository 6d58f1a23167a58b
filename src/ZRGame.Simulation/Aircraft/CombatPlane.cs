/*
 * Gives armed aircraft their idle and move states and the animation switch that hides or shows
 * them, leaving the attack state to each subclass. The team order only stores the target's id. The
 * point order in UnitPlane is what commands the machine into Attack, where a fighter looks its
 * target up by that id, so the team has to be named first.
 */
namespace ZRGame.Simulation.Aircraft;

/// <summary>An armed aircraft, hidden between its sorties.</summary>
public abstract class CombatPlane(Unit.CreateInfo createInfo) : UnitPlane(createInfo)
{
    /// <summary>Only names the target: the attack on a point is what starts the run.</summary>
    public override void StartAttack(int teamId, float attackRateBuff) => TargetTeamID = teamId;

    /// <summary>
    /// Hiding and showing post the same animation state and differ only in the flag, true to hide.
    /// </summary>
    public override void HidePlane() => PostAnimation(StageUnitAnimationStateDefine.HidePlane, true);

    public override void ShowPlane() => PostAnimation(StageUnitAnimationStateDefine.HidePlane, false);

    protected override FSM.State CreateStateIdle() => new StateIdle(this);

    protected override FSM.State CreateStateMove() => new StateMove(this);

    sealed class StateIdle(Unit owner) : UnitState(owner, UnitStateName.Idle)
    {
        public override void OnEnter()
        {
            m_owner.Trace("enter Idle");
            m_owner.PostAnimation(StageUnitAnimationStateDefine.IdleStart);
        }

        public override void OnExit()
        {
            m_owner.Trace("exit Idle");
            m_owner.PostAnimation(StageUnitAnimationStateDefine.IdleEnd);
        }
    }

    sealed class StateMove(UnitPlane owner) : UnitState(owner, UnitStateName.Move)
    {
        readonly UnitPlane plane = owner;

        public override void OnEnter()
        {
            plane.Trace("enter Move");
            plane.PostAnimation(StageUnitAnimationStateDefine.MoveStart);
            plane.PostAnimation(StageUnitAnimationStateDefine.Move);
        }

        public override void OnExit()
        {
            plane.Trace("exit Move");
            plane.PostAnimation(StageUnitAnimationStateDefine.MoveEnd);
        }

        public override void OnUpdate()
        {
            // Steering comes first, so that the flight uses this tick's heading. With MoveLerp the
            // plane slides straight along its move direction while the nose is still turning;
            // without it the plane follows its nose and flies a curve.
            plane.Steer(plane.GetDirection());
            plane.Fly(plane.MoveLerp ? plane.GetMoveDirection() : plane.GetDirection());
        }
    }
}
