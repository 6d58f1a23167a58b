namespace ZRGame.Simulation.Stage;

/// <summary>Relays a battle's events to its host, always on the main thread.</summary>
public sealed partial class StageEvent : Singleton<StageEvent>
{
    const string NoHost = "handler is null!!";

    Handler? handler;
    readonly Dictionary<int, (int TeamId, TeamTokenTip Tip)> attackTipMap = [];
    readonly Action<Handler, (Team, TeamTokenTip, Team?)> deliverTokenTip;

    public StageEvent() => deliverTokenTip = DeliverTokenTip;

    public void SetEventHandler(Handler? handler) => this.handler = handler;

    public void FireOnMapCreate() => Fire(static (host, _) => host.OnMapCreate(), default(ValueTuple));

    public void FireOnTeamCreate(Team team) => Fire(static (host, team) => host.OnTeamCreate(team.Item1), Of(team));

    public void FireOnTeamHPChange(Team team) => Fire(static (host, team) => host.OnTeamHPChange(team.Item1), Of(team));

    public void FireOnTeamState(Team team, string state) =>
        Fire(static (host, e) => host.OnTeamState(e.team, e.state), (team, state));

    /// <summary>Main thread only. It comes every frame for every team, so it makes no closure.</summary>
    public void FireOnTeamMove(Team team, Vector3 position, Vector3 direction)
    {
        if (handler != null)
            handler.OnTeamMove(team, position, new Vector2(direction.X, direction.Z));
        else
            ZROutput.LogError(NoHost);
    }

    public void FireOnUnitHPChange(Unit unit, int hpChange, bool bCrit) =>
        Fire(static (host, e) => host.OnUnitHPChange(e.unit, e.hpChange, e.bCrit), (unit, hpChange, bCrit));

    public void FireOnUnitDie(Unit unit) => Fire(static (host, unit) => host.OnUnitDie(unit.Item1), Of(unit));

    public void FireOnUnitCollapse(Unit unit) => Fire(static (host, unit) => host.OnUnitCollapse(unit.Item1), Of(unit));

    public void FireOnTeamTokenTip(Team team, TeamTokenTip tip, Team? attacker = null) =>
        Fire(deliverTokenTip, (team, tip, attacker));

    public void FireOnTeamTokenSkillBuffTip(
        Team? team,
        string category,
        string param1,
        string param2,
        float autoHideTime
    ) =>
        Fire(
            static (host, e) =>
            {
                if (e.team != null)
                    host.OnTeamTokenSkillBuffTip(e.team, e.category, e.param1, e.param2, e.autoHideTime);
            },
            (team, category, param1, param2, autoHideTime)
        );

    public void FireOnTeamTokenReloading(Team? team, float reloadingTime) =>
        Fire(
            static (host, e) =>
            {
                if (e.team != null)
                    host.OnTeamTokenReloading(e.team, e.reloadingTime);
            },
            (team, reloadingTime)
        );

    public void FireOnTeamMoraleChange(Team team, string state) =>
        Fire(static (host, e) => host.OnTeamMoraleChange(e.team, e.state), (team, state));

    public void FireOnTeamCollapseStart(Team team) =>
        Fire(static (host, team) => host.OnTeamCollapseStart(team.Item1), Of(team));

    public void FireOnTeamCollapseEnd(Team team) =>
        Fire(static (host, team) => host.OnTeamCollapseEnd(team.Item1), Of(team));

    public void FireOnGameReplayEnd() =>
        Fire(static (host, _) => host.OnGameReplayEnd(), default(ValueTuple), needsHost: false);

    public void FireOnScout(int srcTeamId, int dstTeamId) =>
        Fire(static (host, e) => host.OnScout(e.srcTeamId, e.dstTeamId), (srcTeamId, dstTeamId), needsHost: false);

    /// <summary>Every hit brings one, so a tick hands it over in a reused task rather than in a closure.</summary>
    public void FireOnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType)
    {
        var hit = new Hit(srcTeamId, dstTeamId, hitType, killedUnit, killedUnitType);
        if (LogicScope.IsActive)
            TaskManager.GetInstance().PostTaskStageHit(this, hit);
        else
            DeliverHit(hit);
    }

    public void FireOnCameraShake(
        LODType type,
        float distance,
        int fireUnitType,
        int blastBulletType,
        int destroyUnitType
    ) =>
        Fire(
            static (host, e) =>
                host.OnCameraShake(e.type, e.distance, e.fireUnitType, e.blastBulletType, e.destroyUnitType),
            (type, distance, fireUnitType, blastBulletType, destroyUnitType),
            needsHost: false
        );

    static ValueTuple<T> Of<T>(T value) => new(value);

    // During a tick the event and its values travel to the main thread in a reused task; the deliveries capture
    // nothing, so that a tick that fires hundreds of events allocates none for them.
    void Fire<T>(Action<Handler, T> deliver, in T values, bool needsHost = true)
        where T : struct
    {
        if (LogicScope.IsActive)
            TaskManager.GetInstance().PostTaskStageEvent(this, deliver, values, needsHost);
        else if (handler != null)
            deliver(handler, values);
        else if (needsHost)
            ZROutput.LogError(NoHost);
    }

    /// <summary>On the main thread, a hit that a tick handed over. A battle without a host hears nothing of it.</summary>
    internal void DeliverHit(in Hit hit) =>
        handler?.OnHit(hit.SrcTeamId, hit.DstTeamId, hit.HitType, hit.KilledUnit, hit.KilledUnitType);

    /// <summary>On the main thread, what a tick handed over.</summary>
    internal void Deliver<T>(Action<Handler, T> deliver, in T values, bool needsHost)
        where T : struct => Fire(deliver, values, needsHost);

    void DeliverTokenTip(Handler host, (Team team, TeamTokenTip tip, Team? attacker) e)
    {
        if (!IsSideHit(e.tip) || NoteSideHit(e.team, e.tip, e.attacker))
            host.OnTeamTokenTip(e.team, e.tip);
    }

    static bool IsSideHit(TeamTokenTip tip) => tip is >= TeamTokenTip.BeHitFront and <= TeamTokenTip.BeHitBack;

    /// <summary>False when the attacker is unknown, or its last tip was for the same side of the same team.</summary>
    bool NoteSideHit(Team team, TeamTokenTip tip, Team? attacker)
    {
        if (attacker == null)
            return false;

        var hit = (team.GetId(), tip);
        if (attackTipMap.GetValueOrDefault(attacker.GetId()) == hit)
            return false;

        attackTipMap[attacker.GetId()] = hit;
        return true;
    }
}
