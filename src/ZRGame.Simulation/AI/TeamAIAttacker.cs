/*
 * Steers a ground team through the states that InitializeState registers. Command is the way in:
 * an order plans a route and asks for Launch or Hold, a rout asks for Collapse, and hits and
 * alarms can break a hold and send the team to Search. The target id and the flags are shared with
 * the nested states, and Hold reads the flags to decide whether to let a command through, so they
 * are set before a state is requested. Reset clears them all, as one mind serves several teams in
 * turn.
 */
namespace ZRGame.Simulation.AI;

/// <summary>The AI of ground teams: turns orders, hits and alarms into changes of state.</summary>
public partial class TeamAIAttacker : TeamAIImpl
{
    /// <summary>How far a drawn route is kept from ground that the team cannot cross.</summary>
    const float RouteClearance = 10;

    /// <summary>Lets a holding team move; aircraft keep it set while they fly out.</summary>
    protected bool forceMove;

    /// <summary>The team being engaged; 0 or less for none.</summary>
    protected int m_targetTeamId = Team.NoTeam;

    /// <summary>A gun that set up on its way for an enemy in range: it drives on when that is no longer to be shot at.</summary>
    bool setUpOnTheWay;

    /// <summary>
    /// True from Hold's entry to its exit; alarms and hits break the team loose only then.
    /// </summary>
    bool isStateHold;
    /// <summary>
    /// While set, Hold turns every command down. An order whose LockInHold is null leaves it as it
    /// was.
    /// </summary>
    bool isLockInHold;
    /// <summary>
    /// Set by BreakHold and cleared as Attack begins: it opens Hold to commands and stops Move from
    /// rethinking its target.
    /// </summary>
    bool forceAttack;
    /// <summary>
    /// Lets Hold pass on one command and is then cleared, unless forceMove or forceAttack has
    /// already opened the way.
    /// </summary>
    bool forceHoldToLaunch;
    /// <summary>
    /// Posted when Launch is left, for whatever reason, and then dropped, so it runs once at most.
    /// </summary>
    Action? onLaunchFinish;

    /// <summary>Where a routed team, or a flight, is heading.</summary>
    public Vector2 TargetPosition { get; set; }

    public int LastTargetForFakeTargetTeamId { get; set; }

    public int TargetTeamId
    {
        get => m_targetTeamId;
        set => m_targetTeamId = value;
    }

    static TeamManager Teams => TeamManager.GetInstance();

    internal override void Reset()
    {
        base.Reset();
        (forceMove, m_targetTeamId) = (false, Team.NoTeam);
        (isStateHold, isLockInHold, forceAttack, forceHoldToLaunch) = (false, false, false, false);
        setUpOnTheWay = false;
        onLaunchFinish = null;
        (TargetPosition, LastTargetForFakeTargetTeamId) = (default, 0);
    }

    /// <summary>Such teams hunt on their own, where the player's wait for orders.</summary>
    bool IsComputerLed => m_team.GetArmySide() != ArmySide.Player || m_team.IsExerciseMode;

    public override void Command(string command, object? param)
    {
        switch (command)
        {
            case GameCommand.OnGameStart:
                break;
            case GameCommand.TeamAIBlock:
                m_aiBlock = param is true;
                break;
            // Without a LaunchOrder this case does not match, and the command ends up in the
            // default branch as unexpected.
            case GameCommand.SetTeamDefaultState when param is LaunchOrder order:
                Obey(order);
                break;
            case GameCommand.Team_Move:
                RequestState(TeamStates.Move);
                break;
            case GameCommand.Team_Collapse:
                Retreat();
                break;
            case GameCommand.Team_ProtectedHeadquarters:
                AnswerAlarm();
                break;
            case GameCommand.Team_BeAttacked:
                TakeHit(param as Bullet.HitInfo);
                break;
            default:
                ZROutput.LogError($"Unexpected command : {command}");
                break;
        }
    }

    protected override void InitializeState(ref FSM.Machine machine)
    {
        machine.AddState(TeamStates.Idle, new Idle(this), current: true);
        machine.AddState(TeamStates.Hold, new Hold(this));
        machine.AddState(TeamStates.Launch, new Launch(this));
        machine.AddState(TeamStates.Search, new Search(this));
        machine.AddState(TeamStates.Move, new Move(this));
        machine.AddState(TeamStates.Attack, new Attack(this));
        machine.AddState(TeamStates.Collapse, new Collapse(this));
    }

    void Obey(LaunchOrder order)
    {
        // The main thread reads the launch points, and the order's list is its sender's: the team keeps a copy.
        m_team.LaunchPoints = order.WayPoints switch
        {
            null => null,
            [] => [],
            var points => [.. points],
        };
        m_team.TeamTargetId = order.TargetTeamId;
        setUpOnTheWay = false;
        onLaunchFinish = order.OnComplete;
        isLockInHold = order.LockInHold ?? isLockInHold;

        var planned = LentList<Vector2>.Lend();
        var route = PlanRoute(order, planned);
        // Must come before the team's own position is put in front, as the first leg is taken from
        // the planned points 0 and 1.
        m_targetTeamId = ChooseFirstTarget(order.TargetTeamId, route);
        if (route is [_, ..])
        {
            // With the team's position at index 0, the first planned point is at index 1, the
            // earliest that Launch's Heading steers by.
            route.Insert(0, m_team.GetPosition());
            m_team.ResetWayPoints(route);
            forceHoldToLaunch = true;
            RequestState(TeamStates.Launch);
        }
        else
            RequestState(TeamStates.Hold);

        m_team.ShowPath(route);
        // The route may be this very list, so it goes back only after its last use in ShowPath.
        LentList<Vector2>.GiveBack(planned);
        m_team.PostRoute(order.TargetTeamId);
    }

    /// <summary>The route, planned into <paramref name="planned"/>; null when there is none.</summary>
    List<Vector2>? PlanRoute(LaunchOrder order, List<Vector2> planned)
    {
        var route = Map.GetInstance()
            .GroupPathRevise(m_team.GetPathType(), order.WayPoints ?? [], RouteClearance, planned)
            ? planned
            : null;
        // With no usable way points, the route leads to where the ordered team stands now. If
        // there is no such team either, the route stays null or empty and Obey asks for Hold.
        if (route is null or [] && Teams.GetTeam(order.TargetTeamId) is { } target)
        {
            var found = m_team.FindPathTowards(target.GetPosition());
            planned.Clear();
            planned.AddRange(found ?? []);
            route = found == null ? null : planned;
            PathArrays.GiveBack(found);
        }
        return m_team.GetArmySide() == ArmySide.Player ? m_team.OptimizeWayPoints(route) : route;
    }

    /// <summary>
    /// The ordered team comes first only if it lives, is detected and is in range. Detected but out
    /// of range, it gives way to a search along the first leg: points (0, 10) and (0, 60) give the
    /// heading (0, 50). In other cases 0 leaves the choice to Hold or Launch.
    /// </summary>
    int ChooseFirstTarget(int orderedTeamId, List<Vector2>? route)
    {
        if (Teams.GetLivingTeam(orderedTeamId) is not { } target || !m_team.CheckTargetTeamDetected(target))
            return 0;
        if (IsInRange(target))
            return orderedTeamId;
        return route is [var first, var second, ..] ? SearchCorridor(second - first) : 0;
    }

    void Retreat()
    {
        var field = GameManager.GetInstance().Field;
        var side = m_team.GetArmySide();
        if (side is ArmySide.Player or ArmySide.Enemy)
        {
            var home = side == ArmySide.Player ? field.PlaneStartPosition_Player : field.PlaneStartPosition_Enemy;
            // Straight back to the edge: X is kept and only Y changes. From (30, 12), with home.Y
            // above 0 and a YMax of 200, the team makes for (30, 200); a home.Y of 0 or less gives
            // YMin instead.
            TargetPosition = m_team.GetPosition() with { Y = home.Y > 0 ? field.Border.YMax : field.Border.YMin };
        }
        else
            ZROutput.LogError($"Collapse command error : {side}");

        ZROutput.LogWarning($"Collapse to TargetPosition : {TargetPosition}");
        RequestState(TeamStates.Collapse);
    }

    void AnswerAlarm()
    {
        // A team that is not holding is already on the move or fighting, and an alarm does not
        // call it off.
        if (!isStateHold || m_team.UnitType == UnitTypes.Ghost || m_team.IsInCategory(UnitCategories.IgnoresAlarm))
            return;
        // Cleared so that Search looks afresh. StrikeBack keeps the id, so a target already held
        // is then pursued without a search.
        m_targetTeamId = 0;
        BreakHold();
    }

    void BreakHold()
    {
        // Has to be set before the request, or Hold would turn it down. A locked, routed or
        // hold-only team stays even so.
        forceAttack = true;
        RequestState(TeamStates.Search);
    }

    void TakeHit(Bullet.HitInfo? hit)
    {
        // Every hit comes here; most battles have no group that waits for it.
        if (Teams.GetAIEventManager().Listens<AIEventTeamBeingAttack>())
            Teams.GetAIEventManager().Post(new AIEventTeamBeingAttack(m_team));
        if (hit == null)
            return;

        // Null when the shooter's unit or its team cannot be found. A computer-led team still
        // strikes back, which needs no attacker, while the player's team then has nothing to
        // report.
        var attacker = UnitManager.GetInstance().GetUnit(hit.bulletOwnerId)?.GetTeam();
        TeamBlackboard.PostHit(attacker, m_team);
        Map.GetInstance().AirSupportStart = true;
        if (IsComputerLed)
            StrikeBack();
        else if (attacker != null)
            ReportAttacker(attacker);

        m_team.AttackedTime = DataInScript.Instance.BeHitPunishTime;
        m_team.PostStageCommand(GameCommand.Team_BeAttacked, hit);
    }

    void StrikeBack()
    {
        // Every hit on a computer-led team asks its neighbours, so the answer goes into a lent list.
        var neighbours = Teams.GetTeamNeighbour(m_team, LentList<int>.Lend());
        // The alarm goes one step only: AnswerAlarm calls on no further neighbours, so one hit
        // does not rouse team after team.
        foreach (var neighbour in neighbours)
            Teams.GetTeam(neighbour)?.OnCommand(GameCommand.Team_ProtectedHeadquarters, null);
        LentList<int>.GiveBack(neighbours);
        if (isStateHold && !ConfDef.Unit.UnitCategory.OnlyHold(m_team.UnitType))
            BreakHold();
    }

    /// <summary>
    /// One hit can bring several tips: an aircraft at distance 4, with a view range of 10 and a
    /// least attack range of 5, is reported as visible, as melee and as an air attack.
    /// </summary>
    void ReportAttacker(Team attacker)
    {
        var distance = DistanceTo(attacker);
        var isSeen = distance < m_team.GetViewRange();
        m_team.OnVoiceTip(isSeen ? EUnitVOState.BeAttackedVisible : EUnitVOState.BeAttackedInvisible);
        if (distance < m_team.GetAttackRangeMin(0))
            m_team.OnVoiceTip(EUnitVOState.BeAttackedMelee);
        if (attacker.IsInCategory(UnitCategories.Aircraft))
            m_team.OnVoiceTip(EUnitVOState.BeAttackedByAir);
        else if (attacker.UnitType == UnitTypes.ATMine)
            m_team.OnVoiceTip(EUnitVOState.BeAttackedByMine);
    }

    float DistanceTo(Team other) => SimMath.Distance(m_team.GetPosition(), other.GetPosition());

    /// <summary>
    /// Goes by the first weapon alone. A team without weapons has nothing in range, so IsInSights
    /// is false for it whatever it detects.
    /// </summary>
    bool IsInRange(Team target) =>
        m_team.unitWeapons is [var weapon, ..]
        && Map.GetInstance()
            .CheckAttackRange(
                weapon.AttackHeight,
                m_team.GetPosition(),
                target.GetPosition(),
                m_team.GetAttackRangeMax(0)
            );

    int SearchCorridor(Vector2 heading) => Teams.SearchCorridor(m_team, heading);
}
