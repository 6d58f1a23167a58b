/*
 * Answers each callback of StageEvent.Handler with an empty virtual method, so a battle can have a
 * host and still show nothing. With no host set at all, StageEvent logs an error for many of its
 * events. A subclass overrides just the events it wants to hear.
 */
namespace ZRGame.Simulation.Stage;

/// <summary>A host that ignores every event, for battles run with no screen.</summary>
public class SilentHost : StageEvent.Handler
{
    public virtual void OnMapCreate() { }

    public virtual void OnTeamCreate(Team team) { }

    public virtual void OnTeamHPChange(Team team) { }

    public virtual void OnTeamState(Team team, string state) { }

    /// <summary>
    /// The direction is flat: StageEvent makes it from the X and Z of a 3D one.
    /// </summary>
    public virtual void OnTeamMove(Team team, Vector3 position, Vector2 direction) { }

    public virtual void OnUnitHPChange(Unit unit, int hpChange, bool bCrit) { }

    public virtual void OnUnitDie(Unit unit) { }

    public virtual void OnUnitCollapse(Unit unit) { }

    /// <summary>
    /// Side-hit tips come filtered: StageEvent drops those without an attacker and those that
    /// repeat the attacker's last one.
    /// </summary>
    public virtual void OnTeamTokenTip(Team team, StageEvent.TeamTokenTip tip) { }

    public virtual void OnTeamTokenSkillBuffTip(
        Team team,
        string category,
        string param1,
        string param2,
        float autoHideTime
    ) { }

    public virtual void OnTeamTokenReloading(Team team, float reloadingTime) { }

    public virtual void OnTeamMoraleChange(Team team, string state) { }

    public virtual void OnTeamCollapseStart(Team team) { }

    public virtual void OnTeamCollapseEnd(Team team) { }

    public virtual void OnGameReplayEnd() { }

    public virtual void OnScout(int srcTeamId, int dstTeamId) { }

    public virtual void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType) { }

    public virtual void OnCameraShake(
        LODType type,
        float distance,
        int fireUnitType,
        int blastBulletType,
        int destroyUnitType
    ) { }
}
