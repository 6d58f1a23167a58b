using System.Collections.Immutable;

namespace ZRGame.Simulation.Teams;

/// <summary>One troop on the battlefield: its units, AI, formation and morale.</summary>
/// <remarks>
/// The main thread may read a team at any time, but changes it only through <c>TaskManager.PostLogicCall</c>.
/// </remarks>
public partial class Team : SkillBuffOwner
{
    // Taken from a team that has left, with the room its paths needed, and handed on as this one leaves.
    List<Vector2> curWayPoints = TeamManager.GetInstance().SpareWayPoints.Take() ?? [];

    int lastPointIndex;

    int updatePathCount;

    /// <summary>
    /// The route of the last order that this team followed, in the first <see cref="ownWayPointCount"/> places of a
    /// buffer that each order writes over; null until the first, when the create info's way points are the route.
    /// </summary>
    Vector2[]? ownWayPoints;

    int ownWayPointCount;

    /// <summary>The path that the presentation shows. Replaced, never changed, since the main thread holds it.</summary>
    internal Vector2[]? curPath;

    /// <summary>Whether a sync has carried <see cref="curPath"/> to the presentation, which then gives it back.</summary>
    bool curPathSynced;

    // A path is thinned into this and planned from it at once, on whichever thread runs the battle.
    [ThreadStatic]
    static List<Vector2>? thinnedPoints;

    readonly TeamRules rules = TeamManager.GetInstance().Rules;

    /// <summary>Teams that are buildings with a role of their own.</summary>
    public enum SpecialTeam
    {
        None,
        Headquarters,
        Fortress,
    }

    /// <summary>The mind of a team.</summary>
    public interface AI
    {
        void SetTeam(Team team);
        Team GetTeam();
        void Start();
        void Stop();
        void Update();
        void Command(string command, object? param);
    }

    /// <summary>Sizes a team and places its units.</summary>
    public interface Formation
    {
        void SetTeam(Team team);
        void AddUnit(Unit unit);
        void RemoveUnit(Unit unit);
        bool Layout();
        float GetSize();
        float GetSizeSelectSolid();
        float GetSizeSelect();
    }

    /// <summary>A remark that a team's crew makes.</summary>
    public readonly record struct TeamVoiceTip(int unitId, EUnitVOState state, Vector2 position);

    public readonly int unitId;
    public readonly int unitLv;
    public readonly int unitStar;
    public readonly string troopName;
    public readonly UnitInfoItem unitInfoItem;
    public readonly UnitModelItem? unitModelItem;
    public readonly UnitAttributeItem unitAttributeItem;

    /// <summary>The base weapon first; null for a headquarters.</summary>
    public readonly IReadOnlyList<Weapon.Config>? unitWeapons;

    readonly CreateInfo m_createInfo;

    // Let go of as the team leaves, when a ground team's mind is kept for the teams to come.
    AI? m_ai;
    Formation? m_formation;

    // A formation's sizes, which never change once it has taken in the team: kept here, so that whoever reads the
    // team reads only the team, also once it has left and its formation serves another.
    readonly bool hasFormation;
    readonly float formationSize = 1;
    readonly float selectRadius = 1;
    Morale? m_morale;

    // The morale the team left the battle with, read by the presentation once the morale serves another team.
    float moraleLeftWith = Morale.Full;
    TeamStageBase? m_teamStage;
    string? m_model;

    // Published, so that the main thread can walk the units during a tick.
    readonly PublishedList<Unit> units = new(UnitManager.GetInstance().Arrays);
    AtomicVector2 m_position;
    AtomicVector2 m_direction;

    /// <summary>Where the registry keeps the team's place beside those of its side, and at which index; -1 for none.</summary>
    internal SidePlaces? Places { get; set; }
    internal int PlaceIndex { get; set; } = -1;
    bool m_detected;
    bool hasDetectOther;
    float m_teamHp;
    int m_targetTeamId = NoTeam;
    int tarTeamForMorale = NoTeam;
    int unitCountForSkill;

    /// <summary>The id that names no team.</summary>
    public const int NoTeam = -1;

    public SpecialTeam Special { get; }
    public int UnitType { get; }

    /// <summary>The team this one was last ordered against.</summary>
    public int TeamTargetId
    {
        get => m_targetTeamId;
        set
        {
            LogicGuard.Changing();
            m_targetTeamId = value;
        }
    }

    /// <summary>The AI state last entered, one of <see cref="TeamStates"/>.</summary>
    public string TeamState
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    } = "";

    /// <summary>The route of the last launch order, as it was given; null before the first. Never changed, only replaced.</summary>
    public IReadOnlyList<Vector2>? LaunchPoints
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public bool IsAliance
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>One of the player's own teams, not one of an ally that fights on the player's side.</summary>
    public bool IsPlayersOwn => GetArmySide() == ArmySide.Player && !IsAliance;

    /// <summary>A headquarters or a fortress.</summary>
    public bool IsStronghold => Special is SpecialTeam.Headquarters or SpecialTeam.Fortress;

    public bool CalCost
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public bool IsExerciseMode
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public bool IsTeamAttacking { get; private set; }
    public bool CanMoveBack
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public bool CanBeSearch
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    } = true;
    public bool DefenceBuilding { get; private set; }
    public bool TouchAttack
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public float TeamHPMax
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>Seconds for which the last hit still slows the team.</summary>
    public float AttackedTime
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public UnitFortressCommon? HoldInCity
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    public Vector2 PlaneStartPosition
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public Vector2 PlaneTargetPosition
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public Vector2 BeaconPosition
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public bool PlaneEndTargetEffect
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }
    public FighterAttackGound.AttackParam? PlaneFighterAttackParam { get; private set; }

    // Kept for the main thread; the logic never reads these three.
    public int DrawDotId { get; set; }
    public int DrawLineId { get; set; }
    public Vector2 TokenLocalPos { get; set; }

    internal Morale? Morale => m_morale;

    internal bool IsTraced => UnitType == GameDebug.DebugTeamType || GetId() == GameDebug.DebugTeamId;

    public override int GetLayer() => ObjectLayer.Team;

    public override bool IsTeam() => true;

    public override void OnCommand(string command, object? param) => m_ai?.Command(command, param);

    public CreateInfo GetCreateInfo() => m_createInfo;

    public string GetTroopId() => m_createInfo.TroopId;

    public int GetArmySide() => m_createInfo.ArmySide;

    public int GetSide() => m_createInfo.ArmySide;

    /// <summary>The number of units the team started with.</summary>
    public int GetUnitCount() => m_createInfo.UnitCount;

    public TeamStageBase? GetTeamStage() => m_teamStage;

    public Vector2 GetPosition() => m_position.Value;

    public Vector2 GetDirection() => m_direction.Value;

    public float GetTeamHP() => m_teamHp;

    public bool IsTeamMoving() => TeamState is TeamStates.Launch or TeamStates.Move;

    public bool IsDetected() => m_detected;

    public void SetDetected(bool flag)
    {
        LogicGuard.Changing();
        m_detected = flag;
    }

    public override void OnUpdate()
    {
        ExcuteBuffOnBuffUpdate();
        ExcuteSkillOnSkillUpdate();
        if (AttackedTime > 0)
            AttackedTime -= TimeManager.DeltaTime;
        if (m_teamStage == null)
            return;

        m_ai?.Update();
        if (m_formation != null)
        {
            if (IsDeath())
                LogicManager.GetInstance().Destroy(this);
            PostSync(SyncState(), m_formation.GetSize(), curPath, m_targetTeamId);
        }
        m_teamHp = SumUnitHp();
        m_morale?.OnUpdate();
    }

    /// <summary>Reports the first enemy that this team ever sees.</summary>
    public void DetectOther(Team targetTeam)
    {
        if (hasDetectOther)
            return;
        hasDetectOther = true;
        if (GetArmySide() == ArmySide.Enemy)
            PostStageCommand(GameCommand.Team_DetectOther, targetTeam.GetId());
        StageEvent.GetInstance().FireOnScout(GetId(), targetTeam.GetId());
    }

    /// <summary>Lets a team of the player speak. Any thread.</summary>
    public void OnVoiceTip(EUnitVOState state)
    {
        if (GetArmySide() != ArmySide.Enemy && m_teamStage is { } stage)
            TaskManager.GetInstance().PostTaskStageVoiceTip(stage, new TeamVoiceTip(unitId, state, GetPosition()));
    }

    public void SetWeather(ShelterTaskWeatherEffectItem weItem)
    {
        LogicGuard.Changing();
        ExcuteSkillOnInitBuff(weItem);
        foreach (var (name, level) in weItem.WeatherBuff)
        {
            var row = DataInScript.Tables.Buff.Find(name, level);
            if (row == null)
                ZROutput.LogError($"No buff config in excel : {name} {level}");
            else if (!ShrugsOff(row) && BuffCatalog.Create(this, row) is { } buff)
                AddBuff(buff);
        }
    }

    /// <summary>Sends a command to the team's presentation, if it has one.</summary>
    public void PostStageCommand(string command, object? param)
    {
        if (m_teamStage is { } stage)
            TaskManager.GetInstance().PostTaskStageCommand(stage, command, param);
    }

    bool ShrugsOff(BuffItem weather) =>
        weather.Value < 0
        && (GetBuffedWPReduce() != null || (weather.BuffName == "BuffSpeedUp" && GetBuffedWPMoveReduce() != null));

    string SyncState()
    {
        if (IsDeath())
            return GameCommand.Team_Die;
        if (GetArmySide() != ArmySide.Enemy)
            return "";
        return m_detected ? GameCommand.Team_Detected : GameCommand.Team_UnDetected;
    }

    void PostSync(string state, float size, Vector2[]? path, int targetTeam)
    {
        curPathSynced |= path != null && path == curPath;
        TaskManager
            .GetInstance()
            .PostTaskStageTeamSync(m_teamStage, GetPosition(), GetDirection(), state, size, path, targetTeam);
    }

    void PostHeadquartersSync() => PostSync(GameCommand.Team_UnDetected, 1, null, NoTeam);
}
