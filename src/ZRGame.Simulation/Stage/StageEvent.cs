namespace ZRGame.Simulation.Stage;

/// <summary>Relays a battle's events to its host, always on the main thread.</summary>
public sealed partial class StageEvent : Singleton<StageEvent>
{
    const string NoHost = "handler is null!!";

    Handler? handler;
    readonly Dictionary<int, (int TeamId, TeamTokenTip Tip)> attackTipMap = [];

    public void SetEventHandler(Handler? handler) => this.handler = handler;

    public void FireOnMapCreate() => Fire(host => host.OnMapCreate());

    public void FireOnTeamCreate(Team team) => Fire(host => host.OnTeamCreate(team));

    public void FireOnTeamHPChange(Team team) => Fire(host => host.OnTeamHPChange(team));

    public void FireOnTeamState(Team team, string state) => Fire(host => host.OnTeamState(team, state));

    /// <summary>Main thread only. It comes every frame for every team, so it makes no closure.</summary>
    public void FireOnTeamMove(Team team, Vector3 position, Vector3 direction)
    {
        if (handler != null)
            handler.OnTeamMove(team, position, new Vector2(direction.X, direction.Z));
        else
            ZROutput.LogError(NoHost);
    }

    public void FireOnUnitHPChange(Unit unit, int hpChange, bool bCrit) =>
        Fire(host => host.OnUnitHPChange(unit, hpChange, bCrit));

    public void FireOnUnitDie(Unit unit) => Fire(host => host.OnUnitDie(unit));

    public void FireOnUnitCollapse(Unit unit) => Fire(host => host.OnUnitCollapse(unit));

    public void FireOnTeamTokenTip(Team team, TeamTokenTip tip, Team? attacker = null) =>
        Fire(host =>
        {
            if (!IsSideHit(tip) || NoteSideHit(team, tip, attacker))
                host.OnTeamTokenTip(team, tip);
        });

    public void FireOnTeamTokenSkillBuffTip(
        Team? team,
        string category,
        string param1,
        string param2,
        float autoHideTime
    ) =>
        Fire(host =>
        {
            if (team != null)
                host.OnTeamTokenSkillBuffTip(team, category, param1, param2, autoHideTime);
        });

    public void FireOnTeamTokenReloading(Team? team, float reloadingTime) =>
        Fire(host =>
        {
            if (team != null)
                host.OnTeamTokenReloading(team, reloadingTime);
        });

    public void FireOnTeamMoraleChange(Team team, string state) => Fire(host => host.OnTeamMoraleChange(team, state));

    public void FireOnTeamCollapseStart(Team team) => Fire(host => host.OnTeamCollapseStart(team));

    public void FireOnTeamCollapseEnd(Team team) => Fire(host => host.OnTeamCollapseEnd(team));

    public void FireOnGameReplayEnd() => Fire(host => host.OnGameReplayEnd(), needsHost: false);

    public void FireOnScout(int srcTeamId, int dstTeamId) =>
        Fire(host => host.OnScout(srcTeamId, dstTeamId), needsHost: false);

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
            host => host.OnCameraShake(type, distance, fireUnitType, blastBulletType, destroyUnitType),
            needsHost: false
        );

    void Fire(Action<Handler> deliver, bool needsHost = true)
    {
        if (LogicScope.IsActive)
            HandOver(deliver, needsHost);
        else if (handler != null)
            deliver(handler);
        else if (needsHost)
            ZROutput.LogError(NoHost);
    }

    void HandOver(Action<Handler> deliver, bool needsHost) =>
        TaskManager.GetInstance().PostTaskStageEvent(this, deliver, needsHost);

    /// <summary>On the main thread, a hit that a tick handed over. A battle without a host hears nothing of it.</summary>
    internal void DeliverHit(in Hit hit) =>
        handler?.OnHit(hit.SrcTeamId, hit.DstTeamId, hit.HitType, hit.KilledUnit, hit.KilledUnitType);

    /// <summary>On the main thread, what a tick handed over.</summary>
    internal void Deliver(Action<Handler> deliver, bool needsHost) => Fire(deliver, needsHost);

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
