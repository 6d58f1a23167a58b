using ZRGame.Simulation.AI.Groups;

namespace ZRGame.Flow;

public sealed partial class State
{
    /// <summary>The next or current attack. Each kind sets only its own fields.</summary>
    public sealed class GameAttack
    {
        Mode mode;
        int scheduleId;
        int chapterId;
        int levelId;
        string? combatId;
        int combatLevel;
        string? ground;
        int unitId;
        int rankId;

        /// <summary>The map that a campaign or PvP attack goes back to; every new attack starts from the world map.</summary>
        public string ReturnScene { get; set; } = SceneKeys.Map;

        enum Mode
        {
            None,
            PvE,
            PvP,
            Train,
        }

        public void InitializePvE(int scheduleId, int chapterId, int levelId)
        {
            (mode, this.scheduleId, this.chapterId, this.levelId) = (Mode.PvE, scheduleId, chapterId, levelId);
            ReturnScene = SceneKeys.Map;
            TeamStrategy.ClearTeamStrategy();
        }

        /// <param name="ground">The terrain letter that the raid's orders named, whose look the battle shows.</param>
        public void InitializePvP(string combatId, int combatLevel, string? ground = null) =>
            (mode, this.combatId, this.combatLevel, this.ground, ReturnScene) = (
                Mode.PvP,
                combatId,
                combatLevel,
                ground,
                SceneKeys.Map
            );

        public void InitializeTrain(int unitId, int rankId)
        {
            (mode, this.unitId, this.rankId) = (Mode.Train, unitId, rankId);
            TeamStrategy.ClearTeamStrategy();
        }

        public bool IsPvE() => mode == Mode.PvE;

        public bool IsPvP() => mode == Mode.PvP;

        public bool IsTrain() => mode == Mode.Train;

        public int GetScheduleId() => scheduleId;

        public int GetChapterId() => chapterId;

        public int GetLevelId() => levelId;

        public string? GetCombatId() => combatId;

        public int GetCombatLevel() => combatLevel;

        public string? GetGround() => ground;

        public int GetUnitId() => unitId;

        public int GetRankId() => rankId;
    }

    /// <summary>The next or current defence.</summary>
    public sealed class GameDefence
    {
        int scheduleId;
        int chapterId;
        int levelId;
        int shelterTaskId;
        string? shelterWeatherEffectId;

        public void Initialize(
            int scheduleId,
            int chapterId,
            int levelId,
            int shelterTaskId,
            string? shelterWeatherEffectId
        )
        {
            (this.scheduleId, this.chapterId, this.levelId) = (scheduleId, chapterId, levelId);
            (this.shelterTaskId, this.shelterWeatherEffectId) = (shelterTaskId, shelterWeatherEffectId);
        }

        public int GetScheduleId() => scheduleId;

        public int GetChapterId() => chapterId;

        public int GetLevelId() => levelId;

        public int GetShelterTaskId() => shelterTaskId;

        public string? GetShelterWeatherEffectId() => shelterWeatherEffectId;
    }

    /// <summary>The next or current replay.</summary>
    public sealed class GameReplay
    {
        string logId = "";
        string returnTo = SceneKeys.Map;

        /// <summary>
        /// The report as it stood when it was chosen. The server may send the list of reports again while the replay
        /// loads, as a raid is filed, and the new list can have dropped this one.
        /// </summary>
        ZRData.Save.DataSave.PvPLog? chosen;

        /// <summary>The replay goes back to the scene that started it: the map unless told otherwise.</summary>
        public void Initialize(string logId, string returnTo = SceneKeys.Map)
        {
            (this.logId, this.returnTo, chosen) = (logId, returnTo, null);
            TeamStrategy.ClearTeamStrategy();
        }

        /// <summary>A replay of a report that the player has in hand, which a later list of reports cannot take away.</summary>
        public void Initialize(ZRData.Save.DataSave.PvPLog log, string returnTo = SceneKeys.Map)
        {
            Initialize(log.logId, returnTo);
            chosen = log;
        }

        public string GetLogId() => logId;

        /// <summary>The chosen report, else the one of that id in the save.</summary>
        public ZRData.Save.DataSave.PvPLog? FindLog(ZRData.Save.DataSave save) => chosen ?? save.GetPvPLog(logId);

        public string GetReturnScene() => returnTo;
    }

    /// <summary>The chosen laboratory.</summary>
    public sealed class Lab
    {
        string labId = "";

        public void Initialize(string labId) => this.labId = labId;

        public string GetLabId() => labId;
    }
}
