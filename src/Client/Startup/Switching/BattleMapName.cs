namespace Client.Startup.Switching;

/// <summary>Works out the map that a battle is fought on. Null, with an error logged, when the data for it is missing.</summary>
public static class BattleMapName
{
    /// <summary>A unit's training levels are numbered as a chapter of their own, this far up.</summary>
    const int TrainingChapters = 1000;

    /// <summary>The chapter under which a unit's training levels are numbered, for their maps and scripts.</summary>
    public static int TrainingChapter(int unitId) => unitId + TrainingChapters;

    static DataCenter Gate => DataCenter.GetInstance();

    public static string? Of(State.GameAttack attack) =>
        attack.IsPvP() ? OfRaid(attack)
        : attack.IsPvE() ? LevelMaps.Of(attack.GetChapterId(), attack.GetLevelId())
        : attack.IsTrain() ? LevelMaps.Of(TrainingChapter(attack.GetUnitId()), attack.GetRankId())
        : "";

    public static string? Of(State.GameDefence defence) => OfShelterTask(defence.GetShelterTaskId());

    public static string? Of(State.GameReplay replay)
    {
        if (replay.FindLog(Gate.GetDataSave()) is not { } log)
            return Missing("attackLog is null!");
        if (Gate.GetDataFile().GetFile(log.replayFileId) is null)
            AppLog.Error("file is null!");
        return OfShelterTask(log.shelterTaskId) is { } post ? LookOf(log, post) : null;
    }

    /// <summary>
    /// The look of a reported battle's field: the ground that the raid was fought on, as its report names it; the
    /// post's own for a report that names none, as older ones do not.
    /// </summary>
    public static string LookOf(DataSave.PvPLog log, string postMap) =>
        WorldMap2.Missions.LevelSigns.RaidMap(postMap, ReplayInfo.Parse(log.replayInfo).Ground);

    /// <summary>The post's field, as the ground that the raid's orders named has it.</summary>
    public static string? OfRaid(State.GameAttack attack) =>
        OfOpponent(attack.GetCombatId()) is { } post
            ? WorldMap2.Missions.LevelSigns.RaidMap(post, attack.GetGround())
            : null;

    static string? OfOpponent(string? combatId) =>
        Gate.GetDataSave().GetPvPEnemy(combatId) is { } enemy && Gate.GetDataFile().GetFilePvP(enemy.fileId) is { } file
            ? OfShelterTask(file.shelterTaskId)
            : Missing($"no opponent : {combatId}");

    static string? OfShelterTask(int id) =>
        Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(id)?.Map ?? Missing($"no shelterTask : {id}");

    static string? Missing(string error)
    {
        AppLog.Error(error);
        return null;
    }
}
