/*
 * Puts teams into the running simulation, takes them out again, and reads a developer's troop
 * files. Neither creating nor destroying touches the simulation directly: both post tasks,
 * followed by a request for one tick, except in CreateTeamNotRunOneTick, which lets a caller queue
 * several teams first. DestroyTeam also undoes what the display and the cost keep about the team.
 * Decoys need a detour through the tables, as their head count comes from the unit they imitate.
 * GetTroopsFromFile turns text lines into the same troop records that a save holds.
 */
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    public const string TestDataFolder = "data_temp";

    /// <summary>Creates a team, and runs a tick for it if the battle is paused, so that it appears at once.</summary>
    public void CreateTeam(
        string? troopId,
        string? troopName,
        int unitId,
        int unitLv,
        int unitStar,
        int armySide,
        int number,
        Vector2 position,
        Vector2 direction,
        StageEventCallBack_OnTeamCreate? callBack = null,
        string? tag = null,
        float offsetX = 0,
        float offsetY = 0,
        float entranceTime = 0,
        bool isAliance = false,
        bool calCost = false
    )
    {
        CreateTeamNotRunOneTick(
            troopId,
            troopName,
            unitId,
            unitLv,
            unitStar,
            armySide,
            number,
            position,
            direction,
            callBack,
            tag,
            offsetX,
            offsetY,
            entranceTime,
            isAliance,
            calCost
        );
        // Posted after the creation, so that the tick has the new team to work on. It is posted
        // even when the unit was unknown and no team was queued.
        Tasks.PostTaskLogicRunOneTick();
    }

    /// <summary>A unit that the tables do not have is logged, and its callback never comes.</summary>
    public void CreateTeamNotRunOneTick(
        string? troopId,
        string? troopName,
        int unitId,
        int unitLv,
        int unitStar,
        int armySide,
        int number,
        Vector2 position,
        Vector2 direction,
        StageEventCallBack_OnTeamCreate? callBack = null,
        string? tag = null,
        float offsetX = 0,
        float offsetY = 0,
        float entranceTime = 0,
        bool isAliance = false,
        bool calCost = false
    )
    {
        if (Tables.UnitInfo.FindById(unitId) is not { } unit)
        {
            ZROutput.LogError($"No unit config : {unitId}");
            return;
        }

        // Null texts become empty ones, and the stars go through the unit's own StarsInBattle
        // rather than being taken as given. A decoy takes the head count of the unit it imitates
        // and falls back to the requested number if the tables give none. The cost is charged only
        // for the player's own side: calCost is ignored for the enemy and for allies.
        var team = new Team.CreateInfo
        {
            StageCallback = new TeamStageInfo
            {
                TeamCreateCallBack = callBack,
                Tag = tag ?? "",
                EntranceOffset = new(offsetX, offsetY),
                EntranceTime = entranceTime,
            },
            TroopId = troopId ?? "",
            TroopName = troopName ?? "",
            UnitId = unitId,
            UnitLv = unitLv,
            UnitStar = unit.StarsInBattle(unitStar),
            ArmySide = armySide,
            AIClass = AIClassOf(unit.UnitType),
            FormationClass = "TeamFormationImpl",
            UnitCount = unit.UnitType == UnitTypes.Ghost ? CountOfGhost(unitId, unitLv) ?? number : number,
            CreatePosition = position,
            CreateDirection = direction,
            IsAliance = isAliance,
            CalCost = calCost && armySide == ArmySide.Player && !isAliance,
        };
        AppLog.Info($"Create Team : {unitId} {unitLv} {team.UnitStar} {team.UnitCount}");
        Tasks.PostTaskLogicTeamCreate(team);
    }

    /// <summary>Takes a placed team off the field and gives its cost back.</summary>
    public void DestroyTeam(Team team)
    {
        int id = team.GetId();
        // Add is true only the first time an id is seen, so a team that has already been counted
        // as fallen is not subtracted from the script's count again.
        if (fallenTeams.Add(id))
            CountForScript(team, -1);
        // The team's side, HP and cost are read, and its range effects and other display cleared,
        // before the destroy task is posted below.
        BattleInfoManager.Instance?.RemoveTotalBlood(id, team.GetArmySide(), team.GetTeamHP());
        CameraController3.Instance?.EndTraceOnTeam(id);
        ZRTeamRangeEffectManage.Instance?.DelTeamRanges(id, true);
        GameUITokenControl3.Instance?.HideRestraintUI(id);
        gameStatistics?.RemoveTeam(team);
        // The refund is a negative cost: removing a team that cost 30 adds -30. Teams that do not
        // count towards the cost give nothing back.
        if (CountsTowardsCost(team))
            AddCost(-CostOf(team));
        Tasks.PostTaskLogicTeamDestroy(id, team.GetTroopId());
        Tasks.PostTaskLogicRunOneTick();
    }

    /// <summary>The unit that a decoy imitates, or -1.</summary>
    public static int GetUnitIdForGhost(int ghostUnitId, int ghostUnitLv) =>
        Tables.UnitModel.Find(ghostUnitId, ghostUnitLv) is { Grade: > 0 } row && int.TryParse(row.Model, out int unitId)
            ? unitId
            : -1;

    /// <summary>A developer's troops: lines of "unit,level,star,x,y", each known by its line's index.</summary>
    public Dictionary<string, DataSave.Troop> GetTroopsFromFile(string fileName)
    {
        string path = $"LevelConfig/{fileName}.txt";
        AppLog.Info($"{TestDataFolder}/{path}");
        string? text = FileDataManager.GetInstance().ReadText(TestDataFolder, path);
        if (string.IsNullOrEmpty(text))
        {
            AppLog.Warning($"need confign file : {TestDataFolder}/{path}");
            return [];
        }
        // Lines that ReadTroop rejects are dropped but still use up their index: if the second of
        // three lines is bad, the keys are "0" and "2". Keys cannot collide, since each line has
        // its own index.
        return text.Split('\n').Select(ReadTroop).OfType<DataSave.Troop>().ToDictionary(troop => troop.troopId);
    }

    /// <summary>Whether a developer has put a marker file among the game's data.</summary>
    protected static bool HasTestSign(string fileName) =>
        FileDataManager.GetInstance().ReadText(TestDataFolder, fileName) is not null;

    /// <summary>
    /// A line needs exactly five fields, of which the last two, the position, are ignored; a
    /// trailing carriage return therefore does no harm. Headquarters and lines with a unit, level
    /// or star that is not a number give null.
    /// </summary>
    static DataSave.Troop? ReadTroop(string line, int index) =>
        line.Split(',') is [var unit, var level, var star, _, _]
        && int.TryParse(unit, out int unitId)
        && unitId is not (UnitIds.Headquarters or UnitIds.SecondHeadquarters)
        && int.TryParse(level, out int unitLv)
        && int.TryParse(star, out int unitStar)
            ? new DataSave.Troop
            {
                troopId = $"{index}",
                unitId = unitId,
                level = unitLv,
                star = unitStar,
            }
            : null;

    /// <summary>
    /// Only the two kinds of plane have an AI class of their own; any other type, decoys included,
    /// gets the common one.
    /// </summary>
    static string AIClassOf(int unitType) =>
        unitType switch
        {
            UnitTypes.Bomber => "TeamAIAttackerPlaneBomber",
            UnitTypes.Fighter => "TeamAIAttackerPlaneFighter",
            _ => "TeamAIAttacker",
        };

    /// <summary>
    /// The imitated unit is looked up at the decoy's own level. Null means that the caller's number
    /// stands, either because the decoy's row names no unit, which is logged, or because the
    /// imitated unit has no attributes at that level, which is not.
    /// </summary>
    static int? CountOfGhost(int unitId, int unitLv)
    {
        if (GetUnitIdForGhost(unitId, unitLv) is > 0 and var imitated)
            return Tables.UnitAttribute.Find(imitated, unitLv)?.TroopCount;
        AppLog.Error($"id:{unitId} lv:{unitLv} 的假部队无效");
        return null;
    }
}
