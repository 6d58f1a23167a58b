namespace ZRGame.Simulation.Units.Kinds;

/// <summary>An anti-tank mine: never a target, it waits for an enemy team to come close.</summary>
public sealed class UnitATMineCommon : StationaryUnit
{
    public UnitATMineCommon(CreateInfo createInfo)
        : base(createInfo) => GetTeam().CanBeSearch = false;

    private protected override void Reset(CreateInfo createInfo)
    {
        bShowATMine = false;
        base.Reset(createInfo);
        GetTeam().CanBeSearch = false;
    }

    /// <summary>Whether its enemies can see the mine.</summary>
    public bool bShowATMine { get; private set; }

    protected override UnitStageKind StageKind => UnitStageKind.ATMine;

    protected override FSM.State CreateStateIdle() => new StateIdle(this);

    protected override void OnUnitUpdate()
    {
        base.OnUnitUpdate();
        DetectATMineShow();
    }

    void DetectATMineShow()
    {
        // Mine probing hands its buff to the mine itself; the mine's own skills reach its team.
        bool shown = GetBuffedShowMine() || GetTeam().GetBuffedShowMine();
        if (shown != bShowATMine)
            PostAnimation(StageUnitAnimationStateDefine.Expose, shown);
        bShowATMine = shown;
    }

    bool TryGoOff()
    {
        TeamManager teams = TeamManager.GetInstance();
        int enemyId = teams.SearchEnemy(GetTeam(), needDetected: false, checkAttackRange: true, canDestroyFirst: false);
        if (teams.GetLivingTeam(enemyId) is not { } enemy)
            return false;

        Vector2 toEnemy = enemy.GetPosition() - GetPosition();
        if (SimMath.Length(toEnemy) >= GetTeam().GetAttackRangeMax(0))
            return false;

        if (enemy.GetBuffedMineClearance() != null)
            enemy.OnVoiceTip(EUnitVOState.SweepMines);
        else if (GetDamageRange() < 1)
            ZROutput.LogError("ATMine should be range attack!!");
        else
            Armament.Fire(GetPosition(), GetPosition(), Steering.DirectionOr(toEnemy, GetDirection()));
        SetHp(0);
        return true;
    }

    /// <summary>The watch. It ignores every order, and even a mine shot to pieces still goes off.</summary>
    sealed class StateIdle(UnitATMineCommon owner) : UnitStateIdle(owner)
    {
        readonly UnitATMineCommon mine = owner;
        bool m_freezeUpdate;

        internal override void Reset()
        {
            base.Reset();
            m_freezeUpdate = false;
        }

        public override void OnUpdate()
        {
            if (m_freezeUpdate || !mine.TryGoOff())
                return;
            m_freezeUpdate = true;
            ChangeState(UnitStateName.Die);
        }

        public override void OnCommand(string command, object? param) { }
    }
}
