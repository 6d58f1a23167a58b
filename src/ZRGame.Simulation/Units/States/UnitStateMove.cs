/*
 * Drives a unit along its way points after a random start delay. On each tick Follow takes one
 * step through UnitMove.Move, writes the result back to the owner and advances the index when a
 * node is reached. The unit then re-aims its gun or, if it has a fake target, tries a shot that is
 * meant to miss. When the nodes run out UnitMoving is cleared, but the state itself stays until a
 * command changes it.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>Follows the unit's path nodes, and may shoot for show at a team it passes.</summary>
internal class UnitStateMove(Unit owner) : UnitState(owner, UnitStateName.Move)
{
    /// <summary>The share of its speed that a routed team under fire wins back.</summary>
    const float CollapseHaste = 0.5f;

    float m_timeStart;
    float m_interval;

    internal override void Reset()
    {
        base.Reset();
        (m_timeStart, m_interval) = (0, 0);
    }

    public override void OnEnter()
    {
        m_owner.ExcuteSkillOnUnitEnterMove();
        m_owner.Trace("enter Move");
        // Each unit sets off in its own time, so that a team does not move as one block.
        m_timeStart = GameManager.GetRandom(0f, 1f);
        m_owner.PostAnimation(StageUnitAnimationStateDefine.MoveStart);
    }

    public override void OnExit()
    {
        m_owner.ExcuteSkillOnUnitExitMove();
        m_owner.Trace("exit Move");
        m_owner.PostAnimation(StageUnitAnimationStateDefine.MoveEnd);
        // The next move then starts from a standstill.
        m_owner.CurrentSpeed = 0;
    }

    public override void OnUpdate()
    {
        if (m_timeStart >= 0)
        {
            m_timeStart -= TimeManager.DeltaTime;
            // Only the tick that takes the delay below zero gets here, so the animation is posted
            // once; driving starts on the next tick.
            if (m_timeStart < 0)
                m_owner.PostAnimation(StageUnitAnimationStateDefine.Move);
            return;
        }

        if (m_owner.WayPoints is var nodes && m_owner.WayPointIndex < nodes.Length)
            Follow(nodes);
        else
            m_owner.UnitMoving = false;

        if (m_owner.FakeTargetTeamID < 1)
            ReaimingGun();
        else
            ShootForShow();
    }

    protected virtual void ReaimingGun() { }

    /// <summary>Only a unit with a turret can aim while driving; the others let the target go.</summary>
    protected virtual bool Aiming(Unit target)
    {
        // Without this the move state would try the same hopeless shot again on each tick.
        ClearFakeTarget();
        return false;
    }

    void Follow(ReadOnlySpan<UnitMove.PathNode> nodes)
    {
        Vector2 position = m_owner.GetTracePosition();
        Vector2 direction = m_owner.GetDirection();
        float speed = m_owner.CurrentSpeed;
        // A start node only gives a direction to face; a unit already close enough to it goes
        // straight on to the next node.
        if (
            m_owner.WayPointIndex == 0
            && nodes[0].NodeType == UnitMove.PathNodeType.Start
            && SimMath.Angle(direction, nodes[0].Direction) < UnitMove.AlignedAngle
        )
            m_owner.WayPointIndex++;

        bool reverse = false;
        // Position, direction and speed are local copies that Move changes by reference; the owner
        // sees them only when they are written back below.
        bool reached = UnitMove.Move(
            nodes[m_owner.WayPointIndex],
            TimeManager.DeltaTime,
            ref position,
            ref direction,
            ref speed,
            m_owner.GetAngularSpeed(),
            m_owner.GetAcceleratedSpeed(),
            m_owner.GetTeam().CanMoveBack,
            ref reverse,
            SpeedUnderFire()
        );
        if (reached)
            m_owner.WayPointIndex++;
        // The facing and BackMoving change together, so that they stay in step when the unit
        // switches between driving forward and backward.
        if (reverse)
        {
            direction = -direction;
            m_owner.BackMoving = !m_owner.BackMoving;
        }

        m_owner.SetPosition(position);
        m_owner.SetTracePosition(position);
        m_owner.SetDirection(direction);
        m_owner.CurrentSpeed = speed;
        // Comes after SetPosition, so that it works from the new place.
        m_owner.UpdateCollisionPosition();
        m_owner.ShowPathOverlay();
    }

    float SpeedUnderFire()
    {
        Team team = m_owner.GetTeam();
        // A team not under fire moves at its full speed, a factor of 1.
        if (team.AttackedTime <= 0)
            return 1;
        float haste = team.TeamState == TeamStates.Collapse ? CollapseHaste : 0;
        // A base factor of 0.3 with a buff of 0.1 gives 0.4, or 0.9 for a routed team. The clamp
        // keeps fire from speeding a team up or giving it a negative speed.
        return Math.Clamp(DataInScript.Instance.BeHitPunishMove + team.GetBuffedBeHitPunish() + haste, 0, 1);
    }

    void ShootForShow()
    {
        if (TeamManager.GetInstance().GetLivingTeam(m_owner.FakeTargetTeamID) is not { } team)
        {
            ClearFakeTarget();
            return;
        }
        if (team.PickEnemy(m_owner) is not { } target || !Aiming(target))
            return;

        // Counts only the ticks on which the gun bears on the target, unlike the real attack,
        // where time also runs during the turn.
        m_interval += TimeManager.DeltaTime;
        if (m_interval <= m_owner.GetAttackInterval())
            return;

        m_owner.GetTeam().OnVoiceTip(EUnitVOState.AttackOnce);
        // No chance is rolled: the shot is always a miss, and the fake target is then dropped, so
        // each one draws a single shot.
        m_owner.Miss(target);
        m_owner.PostAnimation(StageUnitAnimationStateDefine.Attack);
        ClearFakeTarget();
    }

    void ClearFakeTarget()
    {
        m_interval = 0;
        m_owner.FakeTargetTeamID = -1;
    }
}
