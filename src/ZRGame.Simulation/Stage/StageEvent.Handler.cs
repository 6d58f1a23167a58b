namespace ZRGame.Simulation.Stage;

public sealed partial class StageEvent
{
    /// <summary>The host's side of a battle's events. Only ever called on the main thread.</summary>
    public interface Handler
    {
        void OnMapCreate();
        void OnTeamCreate(Team team);
        void OnTeamHPChange(Team team);
        void OnTeamState(Team team, string state);
        void OnTeamMove(Team team, Vector3 position, Vector2 direction);
        void OnUnitHPChange(Unit unit, int hpChange, bool bCrit);
        void OnUnitDie(Unit unit);
        void OnUnitCollapse(Unit unit);
        void OnTeamTokenTip(Team team, TeamTokenTip tip);

        /// <summary>"Skill" with icon and name, or "Buff" with icon and "Show" or "Hide". A time of -1 never hides.</summary>
        void OnTeamTokenSkillBuffTip(Team team, string category, string param1, string param2, float autoHideTime);
        void OnTeamTokenReloading(Team team, float reloadingTime);
        void OnTeamMoraleChange(Team team, string state);
        void OnTeamCollapseStart(Team team);
        void OnTeamCollapseEnd(Team team);
        void OnGameReplayEnd();
        void OnScout(int srcTeamId, int dstTeamId);
        void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType);

        /// <summary>The unit and bullet types that do not apply are -1.</summary>
        void OnCameraShake(LODType type, float distance, int fireUnitType, int blastBulletType, int destroyUnitType);
    }
}
