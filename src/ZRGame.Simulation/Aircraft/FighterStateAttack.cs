namespace ZRGame.Simulation.Aircraft;

/// <summary>A fighter's sortie: it circles, turns in on a target, and dogfights or strafes until its time is up.</summary>
internal sealed class FighterStateAttack(UnitPlane owner) : UnitState(owner, UnitStateName.Attack)
{
    // Cosines of the angle between the nose and the line to the target.
    const float LockedOn = 0.99f;
    const float InGunCone = 0.8f;

    // The window in which a strafing run can start, as shares of the ideal distance.
    const float RunStartNear = 0.9f;
    const float RunStartFar = 1.1f;

    /// <summary>So far from the middle of the field, a fighter whose time is up gives up a chase.</summary>
    const float BreakOffDistance = 700;

    readonly UnitPlane plane = owner;
    Unit? m_targetUnit;

    // A fallen unit may be made again as another: the one chased is that one only while it keeps its id.
    int m_targetUnitId;
    float m_interval;
    float m_LastTime;
    float m_turnRadius = 1;
    float m_hopeDis2;
    bool m_bTurning;
    bool m_attacking;
    float m_attackTime;
    bool m_bAttackEnd;
    int m_firePointIndex;
    Vector2[] attackPoints = [];

    FighterAttackGound.AttackParam Run { get; } =
        owner.GetTeam().PlaneFighterAttackParam ?? FighterAttackGound.GetInstance().SimAttack();

    public override void OnEnter()
    {
        plane.Trace("enter Attack");
        m_targetUnit = null;
        Retarget();
        if (m_targetUnit != null)
            plane.SetMoveDirection(
                Steering.DirectionOr(m_targetUnit.GetPosition() - plane.GetPosition(), plane.GetDirection())
            );

        m_turnRadius = plane.GetSpeedLimit() / (plane.GetAngularSpeed() * SimMath.Deg2Rad);
        m_hopeDis2 = Run.StartAimDisZ * Run.StartAimDisZ + 2 * m_turnRadius * m_turnRadius;
        m_interval = 0;
        m_attacking = false;
        m_attackTime = 0;
        m_LastTime = plane.GetTeam().GetAirAttackTime();
    }

    public override void OnExit() => plane.Trace("exit Attack");

    public override void OnUpdate()
    {
        Vector2 heading = plane.GetDirection();
        m_LastTime -= TimeManager.DeltaTime;
        if (
            m_targetUnit is { } target
            && target.GetId() == m_targetUnitId
            && !target.IsDeath()
            && plane.UnitAttacking
            && target.GetTeam().CanBeSearch
        )
        {
            Engage(target, ref heading);
        }
        else
        {
            RetargetOrGoHome();
            plane.Circle(2 * plane.AttackRange * plane.AttackRange);
        }

        plane.Steer(heading);
        plane.Fly(plane.GetDirection());
    }

    void Engage(Unit target, ref Vector2 heading)
    {
        m_interval += TimeManager.DeltaTime;
        Vector2 toTarget = target.GetPosition() - plane.GetPosition();
        float distance = SimMath.Length(toTarget);
        Vector2 line = Steering.DirectionOr(toTarget, heading);
        float facing = SimMath.Dot(heading, line);

        if (facing > LockedOn)
        {
            m_bTurning = false;
            heading = line;
        }
        else if (!m_attacking)
        {
            if (m_bTurning)
                plane.SetMoveDirection(line);
            else
                m_bTurning = HasRoomToTurnIn(toTarget, heading);
        }

        if (target.GetServiceType() == Team.AirService)
            Dogfight(target, facing, distance);
        else if (m_attacking)
            Strafe();
        else if (
            facing > LockedOn
            && distance > RunStartNear * Run.StartAimDisZ
            && distance < RunStartFar * Run.StartAimDisZ
        )
            StartRun(target.GetPosition());
    }

    bool HasRoomToTurnIn(Vector2 toTarget, Vector2 heading)
    {
        Vector2 right = ToolVectors.Vector2RotateByDeg90(heading);
        Vector2 toCircleCentre = (ToolVectors.Vector2Cross(toTarget, heading) > 0 ? -right : right) * m_turnRadius;
        Vector2 gap = toTarget - toCircleCentre;
        return SimMath.Dot(gap, gap) >= m_hopeDis2;
    }

    void Dogfight(Unit target, float facing, float distance)
    {
        // Two fighters of one speed, just out of each other's range, would fly on for ever.
        if (m_LastTime < 0 && SimMath.Length(plane.GetPosition()) > BreakOffDistance)
            plane.UnitAttacking = false;

        // A plane that was withdrawn is never marked dead, and would be chased for ever.
        if (target.IsDeath() || target.GetTeam().IsDeath())
        {
            m_targetUnit = null;
            Retarget();
            return;
        }
        if (
            facing <= InGunCone
            || distance >= plane.GetTeam().GetAttackRangeMax(0)
            || m_interval <= plane.GetAttackInterval()
        )
            return;

        m_interval = 0;
        if (GameManager.GetRandom(0f, 1f) < plane.GetHitRate())
            plane.FireAt(target);
        else
            plane.FireBeside(target);
    }

    /// <summary>Lays the run's shots on a line through the target.</summary>
    void StartRun(Vector2 target)
    {
        int shots = Run.BulletCastTime.Count;
        float spacing = plane.GetSpeedLimit() * plane.GetAttackInterval();
        Vector2 direction = plane.GetDirection();
        Vector2 first = target - direction * ((shots - 1) * spacing * 0.5f);
        attackPoints = new Vector2[shots];
        for (int i = 0; i < shots; i++)
            attackPoints[i] = first + direction * (i * spacing);

        m_attacking = true;
        m_firePointIndex = 0;
        plane.PostAnimation(StageUnitAnimationStateDefine.Attack, StageUnitAnimationStateDefine.AttackStart);
    }

    void Strafe()
    {
        m_attackTime += TimeManager.DeltaTime;
        if (m_attackTime >= Run.ShowTime)
        {
            m_attackTime = 0;
            m_attacking = false;
            m_targetUnit = null;
            RetargetOrGoHome();
        }
        else if (m_firePointIndex < attackPoints.Length)
        {
            if (Run.BulletCastTime[m_firePointIndex] > m_attackTime)
                return;
            m_bAttackEnd = false;
            plane.FireAt(attackPoints[m_firePointIndex++]);
            plane.PostAnimation(StageUnitAnimationStateDefine.PlaneFire, "");
        }
        else if (!m_bAttackEnd)
        {
            m_bAttackEnd = true;
            plane.PostAnimation(StageUnitAnimationStateDefine.Attack, StageUnitAnimationStateDefine.AttackEnd);
        }
    }

    void RetargetOrGoHome()
    {
        if (m_LastTime < 0)
            plane.UnitAttacking = false;
        else
            Retarget();
    }

    void Retarget()
    {
        if (TeamManager.GetInstance().GetTeam(plane.TargetTeamID) is { } team)
        {
            m_targetUnit = team.PickEnemy(plane);
            m_targetUnitId = m_targetUnit?.GetId() ?? 0;
        }
    }
}
