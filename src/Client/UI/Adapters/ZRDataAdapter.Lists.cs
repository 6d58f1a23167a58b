/*
 * Builds the lists that screens show for chests, mail, achievements, ranks, gear, shelter tasks
 * and battle reports. Each list is made anew from the save, the tables or the gate, so a caller
 * may change its copy without touching the source. Several methods return only ids, which the
 * matching ConfItem method then turns into a view. The chest list and the unlocked qualities
 * follow the current command level.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Adapters;

public sealed partial class ZRDataAdapter
{
    /// <summary>The honour for days served, which the list leaves out.</summary>
    const int HiddenAchievement = AchievementKind.DaysServed;

    public IBoxConfItem GetBoxConfItem(int boxId) => new BoxConfItem(boxId);

    /// <summary>
    /// The level needs a row in the command table, since the lookup goes through Required.
    /// </summary>
    public List<int> GetBoxList(int level) =>
        [.. Required(Tables.BuildingInfoCommand.IndexLevel.Find(level), level).BoxList];

    public List<int> GetCurBoxList() => GetBoxList(GetCurCommandLevel());

    /// <summary>
    /// Each quality appears once, in the order first met: units of quality 0, 1 and 0 give [0, 1].
    /// </summary>
    public List<int> GetCurUnlockGermanQualityList() => UnlockedQualities(ZREnum.Alliance.German);

    public List<int> GetCurUnlockAlliedQualityList() => UnlockedQualities(ZREnum.Alliance.Allied);

    public IMailConfItem GetMailConfItem(int curCount) => new MailConfItem(curCount);

    public int GetMailCount() => Gate.GetDataMail().Count();

    /// <summary>
    /// One inner list for each group in the save. A group is dropped by its first record alone, and
    /// an empty group passes the test and stays as an empty list.
    /// </summary>
    public List<List<IAchievementConfItem>> GetAchievementList() =>
        [
            .. PlayerSave
                .achievements.Where(group => group is not [{ achievementId: HiddenAchievement }, ..])
                .Select(AchievementViews),
        ];

    /// <summary>
    /// A rank list that is null counts as empty, so the caller gets a list either way.
    /// </summary>
    public List<ILeaderboardConfItem> GetLeaderboardList() =>
        [
            .. (Gate.GetDataRank().GetList() ?? []).Select(rank => new LeaderboardConfItem(
                rank.name,
                rank.level,
                rank.combatPower,
                rank.accountId
            )),
        ];

    public List<int>? GetOwnedUnitList() => null;

    public List<int>? GetProduceUnitList(int buildingType) => null;

    public int GetUnitBlueprintCount(int unitId) => 0;

    public int GetUnitLevel(int unitId) => 0;

    public int GetUnitNextLevel(int unitId) => 1;

    public List<int>? GetKeepGearList() => null;

    public List<int> GetCreateGearList() => [.. Tables.Gear.GetItems().Select(gear => gear.GearId)];

    public IGearConfItem GetGearConfItem(int gearId) => new GearConfItem(gearId);

    /// <summary>
    /// Matches the unit type exactly; a type that no gear names gives an empty list.
    /// </summary>
    public List<int> GetEquipableGearList(int unitType) =>
        [.. Tables.Gear.GetItems().Where(gear => gear.UnitType == unitType).Select(gear => gear.GearId)];

    public List<int> GetShelterTaskList() => [.. PlayerSave.shelterTasks.Keys];

    public int GetCurShelterTask() => PlayerSave.shelterTaskCurrent;

    public IShelterConfItem GetShelterConfItem(int taskId) => new ShelterConfItem(taskId);

    public List<string> GetReportList() => [.. PlayerSave.pvpLogs.Select(log => log.logId)];

    public IReportConfItem GetReportConfItem(string id) => new ReportConfItem(id);

    /// <summary>
    /// Drops records whose pair of id and level has no row in the achievement table, so that each
    /// view made here has a row behind it. A group that loses all its records remains as an empty
    /// list.
    /// </summary>
    static List<IAchievementConfItem> AchievementViews(List<DataSave.Achievement> group) =>
        [
            .. group
                .Where(record =>
                    Tables.Achievement.IndexAchievementId.Find(record.achievementId, record.achievementLevel)
                        is not null
                )
                .Select(record => new AchievementConfItem(
                    record.achievementId,
                    record.achievementLevel,
                    record.achievementState,
                    record.achievementProgress,
                    record.timeComplete
                )),
        ];

    /// <summary>The qualities of the side's units that the headquarters has opened, as the chests reckon them.</summary>
    List<int> UnlockedQualities(int alliance) =>
        [
            .. Tables
                .UnitInfo.OpenedAt(GetCurCommandLevel())
                .Where(unit => unit.Alliance == alliance)
                .Select(unit => unit.Quality)
                .Distinct(),
        ];
}
