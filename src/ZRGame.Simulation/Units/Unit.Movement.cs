namespace ZRGame.Simulation.Units;

public abstract partial class Unit
{
    /// <summary>The nodes of the unit's path; empty without one. Valid until the path is next set.</summary>
    public ReadOnlySpan<UnitMove.PathNode> WayPoints => wayPoints.AsSpan(0, wayPointCount);

    // The main thread reads these two while the tick writes them.
    Vector2 m_position
    {
        get => sharedPosition.Value;
        set
        {
            sharedPosition.Value = value;
            registry?.Moved(RegistrySlot, value);
        }
    }

    internal void Registered(UnitManager? manager, int slot) => (registry, RegistrySlot) = (manager, slot);

    Vector2 m_direction
    {
        get => sharedDirection.Value;
        set => sharedDirection.Value = value;
    }

    /// <summary>The most the body or the gun turns in one tick, in degrees.</summary>
    internal float TurnStep => GetAngularSpeed() * TimeManager.DeltaTime;

    public Vector2 GetPosition() => m_position;

    public void SetPosition(Vector2 position)
    {
        LogicGuard.Changing();
        m_position = position;
    }

    public Vector2 GetTracePosition() => m_posTraceMove;

    public void SetTracePosition(Vector2 position)
    {
        LogicGuard.Changing();
        m_posTraceMove = position;
    }

    public Vector2 GetDirection() => m_direction;

    /// <summary>A direction of no length leaves the facing as it is.</summary>
    public void SetDirection(Vector2 direction)
    {
        LogicGuard.Changing();
        m_direction = Steering.DirectionOr(direction, m_direction);
    }

    public Vector2 GetMoveDirection() => m_moveDirection;

    internal void SetMoveDirection(Vector2 direction) => m_moveDirection = direction;

    public float GetAngularSpeed() => m_team.GetAngularSpeed();

    public float GetSpeedLimit() => m_team.GetBuffedSpeed() * m_speedBuff;

    public float GetAcceleratedSpeed() => Attributes.AcceleratedSpeed;

    public Vector2 GetCurrentLaunchDirection() =>
        WayPoints is var nodes && WayPointIndex >= 0 && WayPointIndex < nodes.Length - 1
            ? SimMath.Normalize(nodes[WayPointIndex + 1].Position - nodes[WayPointIndex].Position)
            : Vector2.Zero;

    public void FormationSetPosition(Vector2 position) => m_position = m_posTraceMove = position;

    public void CityPosition(Vector2 position)
    {
        m_position = m_posTraceMove = position;
        PostSync(GameCommand.Team_Detected);
    }

    public void SetHeadquartersPosition(Vector2 position)
    {
        LogicGuard.Changing();
        m_position = position;
        PostSync(GameCommand.Team_Detected);
    }

    public void SetHeadquartersDirection(Vector2 direction)
    {
        LogicGuard.Changing();
        SetDirection(direction);
        PostSync(GameCommand.Team_Detected);
    }

    public void FormationAdjustPosition(Vector2 step) => FormationAdjust = step;

    /// <summary>Bends the move direction toward the unit's place in the formation and returns a speed factor.</summary>
    public float ApplyFormationAdjust(Vector2 currentDirection, ref Vector2 moveDirection)
    {
        if (FormationAdjust == Vector2.Zero)
            return 1;

        float speed = m_team.GetBuffedSpeed();
        bool sameSide =
            ToolVectors.Vector2Cross(currentDirection, moveDirection)
            == ToolVectors.Vector2Cross(currentDirection, FormationAdjust);
        if (!sameSide && SimMath.Dot(currentDirection, moveDirection) <= 0.8f)
            return Math.Clamp(SimMath.Dot(currentDirection, FormationAdjust) / speed + 1, 0.1f, 1);

        Vector2 velocity = currentDirection * speed + FormationAdjust * 0.3f;
        moveDirection = Steering.DirectionOr(velocity, moveDirection);
        return Math.Clamp(SimMath.Length(velocity) / speed, 0.1f, 1.5f);
    }

    public void StartMove(Vector2 direction, float speedBuff, bool bLerp)
    {
        m_moveDirection = direction;
        MoveLerp = bLerp;
        StartMove(speedBuff);
    }

    public void StartMove(float speedBuff)
    {
        m_speedBuff = speedBuff;
        OnCommand(UnitStateName.Move, null);
    }

    public void StopMove() => OnCommand(UnitStateName.Idle, null);

    /// <summary>Takes the team's path, shifted to this unit's place in the team.</summary>
    public void SetWayPoints(ReadOnlySpan<UnitMove.PathNode> nodes)
    {
        LogicGuard.Changing();
        WayPointIndex = 0;
        if (nodes.Length < 2)
        {
            wayPointCount = 0;
            return;
        }

        // Paths are set often and read only on the logic thread, so one array serves every path that fits in it.
        if (wayPoints.Length < nodes.Length)
        {
            var arrays = UnitManager.GetInstance().WayPointArrays;
            arrays.GiveBack(wayPoints);
            wayPoints = arrays.Take(nodes.Length);
        }
        for (int i = 0; i < nodes.Length; i++)
            wayPoints[i] = nodes[i] with { Position = nodes[i].Position + PositionInTeam };
        wayPointCount = nodes.Length;
    }

    /// <summary>Turns the body by one tick's worth; true when it already faced the point.</summary>
    public bool AimingByBody(Vector2 targetPosition)
    {
        Vector2 direction = m_direction;
        if (Steering.Aim(ref direction, targetPosition - m_position, TurnStep))
            return true;
        SetDirection(direction);
        return false;
    }

    /// <summary>Turns the gun by one tick's worth; true when it already pointed at the point.</summary>
    internal bool AimingByGun(Vector2 targetPosition)
    {
        if (GunDirection == Vector2.Zero)
        {
            ZROutput.LogError("GunDirection is zero");
            // A zero vector cannot be turned, so the gun would never come to bear.
            GunDirection = Steering.DirectionOr(m_direction, Vector2.UnitY);
        }
        return TurnGun(targetPosition - m_position);
    }

    internal bool TurnGun(Vector2 wanted)
    {
        Vector2 gun = GunDirection;
        if (Steering.Aim(ref gun, wanted, TurnStep))
            return true;
        GunDirection = gun;
        if (m_unitStage != null)
            TaskManager.GetInstance().PostTaskStageGunTurn(m_unitStage, gun);
        return false;
    }

    internal void UpdateCollisionPosition()
    {
        var collisions = CollideManager.GetInstance();
        if (collisionCircle is { } circle)
            collisions.SetUnitPosition(circle, GetId(), m_position);
        else
            collisions.SetUnitPosition(GetId(), m_position);
    }
}
