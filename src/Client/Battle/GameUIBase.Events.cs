/*
 * Turns the events of the simulation into what the player sees and what the battle script counts.
 * A team enters through OnTeamCreate, which books its cost, its script count and its share of the
 * side's total health. OnTeamHPChange then keeps the displays in step and, through the fallenTeams
 * set, handles a destruction once. Destruction and retreat both end in CleanUpAfter, which takes
 * the team's lines, ranges and trails off the field. Most displays are reached through an Instance
 * that may be null, and their update is then skipped.
 */
using ZRData;
using ZRGame.Maps;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;
using TokenTip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace Client.Battle;

// StageEvent hands over what the logic thread raises, so all of this runs on the main thread.
public abstract partial class GameUIBase : StageEvent.Handler
{
    /// <summary>The types above this one are buildings and obstacles.</summary>
    const int LastTroopType = 27;
    const int FaintAlpha = 5;
    const int StrongAlpha = 3;

    static GameUITeamTokenManager? Tokens => GameUITeamTokenManager.Instance;

    public virtual void OnMapCreate() =>
        MapGroundGridManager.Instance?.SetMatColor(
            GameUIStatic.GetPalette_DarkGreen(FaintAlpha),
            GameUIStatic.GetPalette_BrightGreen(StrongAlpha),
            GameUIStatic.GetPalette_DarkRed(FaintAlpha),
            GameUIStatic.GetPalette_BrightRed(FaintAlpha)
        );

    public virtual void OnTeamCreate(Team team)
    {
        AppLog.Info($"OnTeamCreate - unitId:{team.unitId} Id:{team.GetId()}");
        Harm.Know(team);
        // A defence raises its headquarters on its own, and a figure for it would read as something the player did.
        if (CountsTowardsCost(team))
            AddCost(CostOf(team), shown: team.Special != Team.SpecialTeam.Headquarters);
        (team.GetCreateInfo().StageCallback as TeamStageInfo)?.TeamCreateCallBack?.Invoke(team);

        if (team.IsPlayersOwn)
            EquipOwnTeam(team);
        gameStatistics?.SetTeam(team);
        // Pairs with the -1 in OnTeamHPChange, so the script's count follows the teams that are
        // created and destroyed.
        CountForScript(team, +1);
        Tokens?.ShowFirstMorale(team);
        // Read into a local first, so that the posted call carries the mode as it is now and not
        // as it is when the call runs.
        bool exercise = ExerciseMode;
        Tasks.PostLogicCall(() => team.IsExerciseMode = exercise);
        BattleInfoManager.Instance?.AddTotalBlood(team.GetId(), team.GetArmySide(), team.GetTeamHP());
    }

    public virtual void OnTeamHPChange(Team team)
    {
        float health = team.GetTeamHP();
        // A team with no maximum health gets rate 0 instead of a division by zero; 30 left of 120
        // gives 0.25.
        float rate = team.TeamHPMax > 0 ? health / team.TeamHPMax : 0;

        // The team is the live one, so several changes of one tick may all find it dead.
        bool justDestroyed = health <= 0 && fallenTeams.Add(team.GetId());
        // Add returns true only when the id is new to the set, and the health test before it keeps
        // living teams out. Later events at zero health therefore still refresh the bars below,
        // but skip the cleanup, the death mark and the script count.
        if (justDestroyed)
            CleanUpAfter(team, retreated: false);
        Tokens?.UpdateBlood(team.GetId(), rate);
        ReportHealthToScript(team, rate);
        if (justDestroyed)
        {
            Tokens?.SetDeath(team.GetId());
            BattleSkillManager.Instance?.OnSkillDeath(team.GetId());
            // Three events at zero health in one tick must lower the script's count by one, not
            // three, hence the guard.
            CountForScript(team, -1);
        }
        // Hands over the health that is left, not the amount lost, whatever the method's name
        // suggests.
        BattleInfoManager.Instance?.TotalBloodSubBlood(team.GetId(), team.GetArmySide(), health);
        BattleUITeamSelectManager.Instance?.SetTeamBlood(team.GetId(), rate);
    }

    public virtual void OnTeamCollapseStart(Team team) { }

    public virtual void OnTeamCollapseEnd(Team team) => CleanUpAfter(team, retreated: true);

    public virtual void OnTeamState(Team team, string state) => RefuelWhenBack(team, state);

    /// <summary>
    /// Moves the range displays along with the team. While the tick scale is below 1, or before the
    /// start, they stay where they were, and the next move event that passes the check brings them
    /// up to date.
    /// </summary>
    public virtual void OnTeamMove(Team team, Vector3 position, Vector2 direction)
    {
        if (!IsGameStart || BattleTeams.Snapshot.TimeManager_TickScale < 1)
            return;
        ZRUnitRangeEffectManage.Instance?.UpdateTeam(team.GetId(), position);
        ZRTeamRangeEffectManage.Instance?.UpdateTeamDir(team.GetId(), position.XZ, direction);
    }

    public virtual void OnUnitHPChange(Unit unit, int hpChange, bool bCrit)
    {
        if (UIUnitFigureManager.Instance is not { } figures)
            return;
        // A figure needs a model to rise from, so a unit without one shows none; its death below
        // is reported all the same.
        if (unit.GetUnitStage()?.GetActorObject() is SceneObject model)
            figures.PushUnitFigure(unit.GetId(), model, hpChange, bCrit);
        if (unit.GetCurrentHp() < 1)
            figures.AddUnitDeath(unit.GetId());
    }

    /// <summary>
    /// Each death overwrites the one before, so at the end FlyToLastDeath finds the latest. It
    /// reads this position's Y as the ground's Z.
    /// </summary>
    public virtual void OnUnitDie(Unit unit) => cmrTargetFocusPos = unit.GetPosition();

    public virtual void OnUnitCollapse(Unit unit) { }

    public virtual void OnTeamTokenTip(Team team, TokenTip tip)
    {
        Tokens?.ShowTip(team.GetId(), tip);
        Classic.Tokens.ClassicTokens.Instance?.ShowTip(team.GetId(), tip);
    }

    public virtual void OnTeamTokenSkillBuffTip(
        Team team,
        string category,
        string param1,
        string param2,
        float autoHideTime
    ) => Tokens?.ShowSkillBuffTip(team.GetId(), category, param1, param2, autoHideTime);

    public void OnTeamTokenReloading(Team team, float reloadingTime) =>
        Tokens?.Tip_ShowReloadingTime(team.GetId(), reloadingTime);

    public virtual void OnTeamMoraleChange(Team team, string state) =>
        Tokens?.SetMorale(team.GetId(), team.GetMorale(), state);

    public virtual void OnGameReplayEnd() { }

    public virtual void OnScout(int srcTeamId, int dstTeamId) { }

    public virtual void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType)
    {
        if (killedUnit)
            Harm.Note(srcTeamId, dstTeamId, BattleTeams.Snapshot.GetTeam);
    }

    public virtual void OnCameraShake(
        LODType type,
        float distance,
        int fireUnitType,
        int blastBulletType,
        int destroyUnitType
    ) => CameraShakeManager.Instance.ShakeOnce(type, distance, fireUnitType, blastBulletType, destroyUnitType);

    public void RemoveLine(Team team)
    {
        LineManagerSingle.Instance?.ClearPoint(team.DrawDotId);
        // Zeroed only after ClearPoint, which needs the old id to find the line.
        team.DrawDotId = 0;
        TeamTrail.Clear(team);
    }

    public void RemoveLines()
    {
        foreach (var team in PlayerSideTeams)
            RemoveLine(team);
    }

    /// <summary>
    /// Evaluated afresh at each read, so a loop gets the teams of the snapshot current at that
    /// moment.
    /// </summary>
    static IEnumerable<Team> PlayerSideTeams =>
        BattleTeams.WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player));

    static void CountForScript(Team team, int change)
    {
        if (GameEventManager.GetInstance() is not { } script)
            return;
        // Whatever is not on the player's side is counted as enemy; there is no third count.
        if (team.GetArmySide() == ArmySide.Player)
            script.SetPlayerTeamCount(script.GetPlayerTeamCount() + change);
        else
            script.SetEnemyTeamCount(script.GetEnemyTeamCount() + change);
    }

    static void ReportHealthToScript(Team team, float rate)
    {
        if (GameEventManager.GetInstance() is not { } script)
            return;
        // The script files health under the tag of the team's stage, so a team without a stage can
        // only be logged.
        if (team.GetTeamStage() is not TeamStage stage)
            AppLog.Warning($"team.GetTeamStage() == null : {team.GetId()}");
        else if (team.GetArmySide() == ArmySide.Player)
            script.SetPlayerHPRate(stage.GetTeamStageInfo()?.Tag, rate);
        else
            script.SetEnemyHPRate(stage.GetTeamStageInfo()?.Tag, rate);
    }

    /// <summary>
    /// Aircraft get a skill outside exercise mode and nothing within it; they never reach the ring
    /// branch. Other teams get a facing ring only in the token manager's god type and up to
    /// LastTroopType: type 27 has one, type 28 has none.
    /// </summary>
    void EquipOwnTeam(Team team)
    {
        if (team.IsInCategory(UnitCategories.Aircraft))
        {
            if (!ExerciseMode)
                BattleSkillManager.Instance?.InitSkill(team.GetId());
        }
        else if (Tokens?.IsGodType() == true && team.UnitType <= LastTroopType)
            TeamRings.ShowFacing(team, isEnemy: false);
    }

    /// <summary>
    /// Works by team id, on a team either destroyed or withdrawn. The two cases differ only in the
    /// flag passed on to the death effect.
    /// </summary>
    void CleanUpAfter(Team team, bool retreated)
    {
        int id = team.GetId();
        RemoveLine(team);
        ZRUnitRangeEffectManage.Instance?.UnselectTeam(id);
        ZRTeamRangeEffectManage.Instance?.DelTeamRanges(id, true);
        GameUITokenControl3.Instance?.HideRestraintUI(id);
        ExhibitTrailManager.Instance?.HideTeamExhibitTrail(id);
        TrailManager3.Instance?.HideParabolaPath(id);
        uiDeathEffectManager?.PushTeamDeathEffect(
            NoticeName(team.troopName, team.GetTroopId(), team.unitId, team.unitLv),
            id,
            team.GetArmySide() == ArmySide.Player,
            retreated
        );
    }

    /// <summary>The words that name one troop of a formation: "{unit} of the {formation}".</summary>
    internal const string FormationTroopText = "G_Battle_Text_OfFormation";

    /// <summary>
    /// The name that a death notice gives a team: its troop's, or, for a troop that has none (a defence's made-up
    /// garrison), its unit's, so that the notice never reads a bare "destroyed". A team that is no troop of anyone's
    /// but carries a name carries its formation's, which all its fellows share: the notice names its unit within the
    /// formation, since the formation itself still fights.
    /// </summary>
    internal static string NoticeName(string troopName, string troopId, int unitId, int unitLv)
    {
        var texts = Language.GetInstance();
        var unit = texts.GetText(TextKeys.TypeNameShort(unitId, unitLv));
        // The equality test avoids naming a unit as part of a formation that bears the same name.
        if (troopName.Length == 0 || troopName == unit)
            return unit;
        // With unit "Rifles" and name "Guards", a troop id gives "Guards", while an empty id gives
        // "Rifles of the Guards". The unit must come first, as the text's first argument.
        return troopId.Length > 0 ? troopName : texts.GetText(FormationTroopText, unit, troopName);
    }
}
