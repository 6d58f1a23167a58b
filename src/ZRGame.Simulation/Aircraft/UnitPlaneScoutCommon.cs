/*
 * Keeps a scout circling its attack point by choosing a course, turning and flying on each tick,
 * with move animations of its own.
 */
namespace ZRGame.Simulation.Aircraft;

/// <summary>A scout plane, which circles its attack point and fires nothing.</summary>
public sealed class UnitPlaneScoutCommon(Unit.CreateInfo createInfo) : UnitPlane(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.PlaneScout;

    protected override FSM.State CreateStateMove() => new StateMove(this);

    protected override FSM.State CreateStateAttack() => new StateAttack(this);

    sealed class StateMove(Unit owner) : UnitStateMove(owner)
    {
        public override void OnEnter() => m_owner.PostAnimation(StageUnitAnimationStateDefine.Move);

        public override void OnExit() => m_owner.PostAnimation(StageUnitAnimationStateDefine.MoveEnd);
    }

    sealed class StateAttack(UnitPlane owner) : UnitState(owner, UnitStateName.Attack)
    {
        readonly UnitPlane plane = owner;

        public override void OnUpdate()
        {
            // Circle compares squared distances, hence the squared range. It may set a new move
            // direction, which Steer then turns toward, so it has to run before Steer.
            plane.Circle(plane.AttackRange * plane.AttackRange);
            plane.Steer(plane.GetDirection());
            plane.Fly(plane.GetDirection());
        }
    }
}
