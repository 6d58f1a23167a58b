namespace ZRGame.Simulation.Units;

/// <summary>One soldier, vehicle, gun, building or aircraft of a team.</summary>
public abstract partial class Unit : SkillBuffOwner
{
    UnitStageBase? m_unitStage;

    /// <summary>The registry that the unit belongs to, which keeps its place beside those of the others.</summary>
    UnitManager? registry;

    /// <summary>Its slot in the registry; -1 while it belongs to none.</summary>
    internal int RegistrySlot { get; private set; } = -1;

    string m_detectedState = "";

    float m_detectedDelay;

    AtomicVector2 sharedPosition;

    AtomicVector2 sharedDirection;

    Vector2 m_posTraceMove;

    Vector2 m_moveDirection;

    float m_speedBuff = 1;

    float m_hp;

    /// <summary>Full hit points.</summary>
    public float HP { get; private set; }

    bool m_death;

    bool m_invincible;

    public Bullet.HitInfo? KilledByBullet { get; private set; }

    public bool bFeignDeath { get; private set; }

    private protected WeaponImpl? m_weapon;

    /// <summary>The weapons of the unit's last life, for the next one to take up where it carries the same.</summary>
    readonly List<WeaponImpl> keptWeapons = [];

    float m_attackRateBuff = 1;

    /// <summary>The path's nodes, in the first <see cref="wayPointCount"/> entries.</summary>
    UnitMove.PathNode[] wayPoints = [];
    int wayPointCount;

    const float BuildingRadius = 20;

    Team m_team;
    int m_armySide;

    /// <summary>The unit's circle among the collisions while it is in the battle, whose place its every tick sets.</summary>
    CollideGroup.Item? collisionCircle;

    // Held in the unit, not beside it: the tick reads it for every unit.
    private protected FSM.Machine m_machine = new(FSM.Machine.UnitStates);
    bool isLive;

    /// <summary>The tick in which the unit left the battle; made again only once its removal has settled.</summary>
    int leftAtTick;

    /// <summary>The team under attack; 0 for none.</summary>
    public int TargetTeamID
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>A team shot at for show while driving past; below 1 for none.</summary>
    public int FakeTargetTeamID
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public bool UnitAttacking
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>The unit's offset from its team's position.</summary>
    public Vector2 PositionInTeam
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public int WayPointIndex
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public Vector2 FormationAdjust
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public Vector2 GunDirection
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>An aircraft travels along its move direction even while its nose still turns.</summary>
    public bool MoveLerp
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public bool BackMoving
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public float CurrentSpeed
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public bool UnitMoving
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    protected Unit(CreateInfo createInfo)
    {
        m_team = createInfo.Team;
        Join(createInfo);
    }

    /// <summary>
    /// Makes a fallen unit taken from the spares what the constructor makes of a new one, with the id that a new one
    /// would take: every field as its initialiser and the constructor leave it.
    /// </summary>
    private protected virtual void Reset(CreateInfo createInfo)
    {
        TakeNewId();
        ResetOwner();
        m_unitStage = null;
        (m_detectedState, m_detectedDelay) = ("", 0);
        (sharedPosition, sharedDirection) = (default, default);
        Registered(null, -1);
        (m_posTraceMove, m_moveDirection) = (default, default);
        (m_speedBuff, m_attackRateBuff) = (1, 1);
        (m_hp, m_death, m_invincible) = (0, false, false);
        KilledByBullet = null;
        bFeignDeath = false;
        keptWeapons.Clear();
        KeepWeapons();
        m_weapon = null;
        collisionCircle = null;
        (wayPoints, wayPointCount) = ([], 0);
        if (StatesOutliveALife)
            m_machine.Park();
        else
            m_machine.Clear();
        (isLive, leftAtTick) = (false, 0);
        (TargetTeamID, FakeTargetTeamID, WayPointIndex) = (0, 0, 0);
        (PositionInTeam, FormationAdjust, GunDirection) = (default, default, default);
        (UnitAttacking, MoveLerp, BackMoving, UnitMoving) = (false, false, false, false);
        CurrentSpeed = 0;
        m_team = createInfo.Team;
        Join(createInfo);
    }

    /// <summary>What a new unit takes from its team and its place.</summary>
    void Join(CreateInfo createInfo)
    {
        m_armySide = m_team.GetArmySide();
        m_position = m_posTraceMove = createInfo.CreatePosition;
        m_direction = m_moveDirection = GunDirection = createInfo.CreateDirection;
        m_hp = HP = Attributes.HP;
        m_team.TeamHPMax += HP;
    }

    /// <summary>A spare unit of this kind that has fallen, made ready as a new one; null when there is none.</summary>
    internal static T? FromSpares<T>(CreateInfo createInfo)
        where T : Unit
    {
        if (UnitManager.GetInstance().Spares.Take<T>() is not { } unit)
            return null;
        unit.Reset(createInfo);
        return unit;
    }

    /// <summary>Whether the unit has left the battle and the layers have since dropped it.</summary>
    internal bool HasSettled(int tick) => !isLive && tick > leftAtTick + 1;

    /// <summary>The name of the current state; one of <see cref="UnitStateName"/>.</summary>
    public string StateName => m_machine.GetName();

    internal UnitAttributeItem Attributes => m_team.unitAttributeItem;

    public Team GetTeam() => m_team;

    public int GetArmySide() => m_armySide;

    public int GetUnitType() => m_team.UnitType;

    public int GetServiceType() => Attributes.ServiceType;

    public override bool IsUnit() => true;

    public override int GetLayer() => ObjectLayer.Unit;

    internal bool IsInCategory(int category) => m_team.IsInCategory(category);

    public override void Initialize()
    {
        base.Initialize();
        isLive = true;
        UnitManager.GetInstance().Add(this);
        m_team.AddUnit(this);
        InitSkills(m_team.unitId, m_team.unitLv, m_team.unitStar);
        ExcuteSkillOnInitBuff();

        if (GetUnitType() < 1)
            ZROutput.LogError($"Wrong UnitType : {GetUnitType()} ->> {m_team.unitInfoItem.UnitId}");
        if (m_team.Special != Team.SpecialTeam.Headquarters)
            m_weapon = CreateWeapon(m_team.unitWeapons![0]);

        JoinCollisions();
        StartMachine();
        CreateStage();
    }

    public override void Uninitialize()
    {
        // A dying unit can be torn down by its team and by the destroy list in the same tick.
        if (!isLive)
            return;
        isLive = false;
        leftAtTick = TimeManager.GetInstance().TickCount;

        DropStage();
        m_machine.Stop();
        KilledByBullet?.Release();
        KilledByBullet = null;
        UnitManager.GetInstance().WayPointArrays.GiveBack(wayPoints);
        (wayPoints, wayPointCount) = ([], 0);
        CollideManager.GetInstance().RemoveUnit(GetId());
        collisionCircle = null;
        m_team.RemoveUnit(this);
        UnitManager.GetInstance().Remove(this);
        base.Uninitialize();
    }

    public override void OnUpdate()
    {
        m_machine.Update();
        OnUnitUpdate();
    }

    public override void FetchParts()
    {
        CacheHint.Fetch(m_machine.GetState());
        CacheHint.Fetch(m_team);
        CacheHint.Fetch(m_weapon);
        CacheHint.Fetch(wayPoints);
        FetchBuffs();
    }

    protected virtual void OnUnitUpdate()
    {
        ExcuteBuffOnBuffUpdate();
        ExcuteSkillOnSkillUpdate();
        UpdateDetectedAndTransform();
    }

    public override void OnCommand(string command, object? param)
    {
        if (command == GameCommand.Unit_Hurt)
        {
            if (OnHurt(param))
                m_machine.Command(UnitStateName.Die, param);
            return;
        }

        string state = command switch
        {
            GameCommand.Unit_Move => UnitStateName.Move,
            GameCommand.Unit_Attack => UnitStateName.Attack,
            _ => command,
        };
        m_machine.Command(state, param);
    }

    protected virtual FSM.State CreateStateIdle() => new UnitStateIdle(this);

    protected virtual FSM.State? CreateStateMove() => new UnitStateMove(this);

    protected virtual FSM.State CreateStateDie() => new UnitStateDie(this);

    protected virtual FSM.State? CreateStateAttack() => new UnitStateAttack(this);

    /// <summary>Whether the states, reset, serve the next life: only where they take nothing from the team.</summary>
    private protected virtual bool StatesOutliveALife => true;

    void StartMachine()
    {
        if (m_machine.HasStates)
            m_machine.Resume(UnitStateName.Idle);
        else
            AddStates();
        m_machine.Start();
    }

    void AddStates()
    {
        m_machine.AddState(UnitStateName.Idle, CreateStateIdle(), true);
        if (CreateStateMove() is { } move)
            m_machine.AddState(UnitStateName.Move, move);
        m_machine.AddState(UnitStateName.Die, CreateStateDie());
        if (CreateStateAttack() is { } attack)
            m_machine.AddState(UnitStateName.Attack, attack);
    }

    void JoinCollisions()
    {
        bool building = m_team.DefenceBuilding;
        collisionCircle = CollideManager
            .GetInstance()
            .AddUnit(
                GetId(),
                m_position,
                radius: building ? BuildingRadius : Attributes.UnitSize,
                mass: building ? float.MaxValue : Attributes.UnitMass,
                m_armySide == ArmySide.Player ? CollideManager.TeamLayerPlayer : CollideManager.TeamLayerEnemy,
                separate: !building
            );
    }

    /// <summary>What a team tells each unit that it builds; read only while the unit is made.</summary>
    public sealed class CreateInfo
    {
        public required Team Team;
        public Vector2 CreatePosition;
        public Vector2 CreateDirection;
        public object? Param;
    }
}
