namespace ZRGame.Simulation.Aircraft;

/// <summary>An aircraft: it flies free of paths and attacks around a point.</summary>
public abstract class UnitPlane(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    /// <summary>The most a plane's way back strays from the line to its attack point, in radians.</summary>
    const float CirclingSpread = 1.5f;

    public Vector2 AttackTargetPosition
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public float AttackRange
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    // A fighter's attack takes its run from the team.
    private protected override bool StatesOutliveALife => false;

    private protected override void Reset(CreateInfo createInfo)
    {
        (AttackTargetPosition, AttackRange) = (default, 0);
        base.Reset(createInfo);
    }

    public override void StartAttack(Vector2 targetPosition, float range, float attackRateBuff)
    {
        base.StartAttack(targetPosition, range, attackRateBuff);
        AttackRange = range;
        AttackTargetPosition = targetPosition;
        m_machine.Command(UnitStateName.Attack, null);
    }

    /// <summary>Turns from a heading toward the move direction by one tick's worth.</summary>
    internal void Steer(Vector2 heading)
    {
        Vector2 wanted = Steering.DirectionOr(GetMoveDirection(), heading);
        bool onCourse = Steering.Aim(ref heading, wanted, TurnStep);
        SetDirection(onCourse ? wanted : heading);
    }

    /// <summary>Speeds up and flies on for one tick.</summary>
    internal void Fly(Vector2 course)
    {
        CurrentSpeed = MathF.Min(CurrentSpeed + GetAcceleratedSpeed() * TimeManager.DeltaTime, GetSpeedLimit());
        SetPosition(GetPosition() + course * CurrentSpeed * TimeManager.DeltaTime);
    }

    /// <summary>Heads roughly back to the attack point when the plane is too far out and flying away.</summary>
    internal void Circle(float radiusSquared)
    {
        Vector2 offset = GetPosition() - AttackTargetPosition;
        if (SimMath.Dot(offset, offset) <= radiusSquared || SimMath.Dot(offset, GetMoveDirection()) <= 0)
            return;

        float angle = GameManager.GetRandom(-CirclingSpread, CirclingSpread);
        (float sin, float cos) = (SimMath.Sin(angle), SimMath.Cos(angle));
        Vector2 away = SimMath.Normalize(offset);
        SetMoveDirection(-new Vector2(away.X * cos - away.Y * sin, away.Y * cos + away.X * sin));
    }
}
