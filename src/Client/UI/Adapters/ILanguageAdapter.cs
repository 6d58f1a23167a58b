/*
 * Gives the words that screens show for the game's ids, levels and types, so that callers need not
 * build text keys themselves. Screens reach it through Sources.Words, which fetches the singleton
 * on each use. A missing text is not empty, so test for white space to detect one.
 */
namespace Client.UI.Adapters;

/// <summary>Texts by what they name. A missing text is a single space.</summary>
public interface ILanguageAdapter
{
    /// <summary>
    /// Takes the id as it stands, whereas GetGlobal puts "G_" before its own: "Ok" there reads
    /// "G_Ok".
    /// </summary>
    string LocalLanguage(string id, params object?[] args);
    string GetBuildingName(int buildingType);
    string GetBuildingListInfo(int buildingType);
    string GetBuildingInfoWindowTitle(int buildingType);
    string GetBuildingInfoWindowDes(int buildingType);
    string GetBuildingUpgradeWindowTitle(int buildingType);
    string GetBuildingPropertyName(int buildingType, string propertyName);
    string GetBuildingPropertyDes(int buildingType, string propertyName);
    string GetSpySkillName(int skillId);
    string GetSpySkillInfo(int skillId);
    string GetSpyMissionName(int taskId, int taskType);
    string GetSpyMissionInfo(int taskId, int taskType);
    string GetShelterTaskName(int shelterId);
    string GetShelterTaskInfo(int shelterId, int shelterEffectId);
    string GetShelterTaskEffect(int shelterEffectId);
    string GetShelterWeatherEffect(string weatherId);
    string GetShelterTaskUnitEffectName(string effectName);
    string GetUnitTypeFeatures(int id, int level);
    /// <summary>
    /// Names go by level as well as unit: TextKeys.Name makes "Unit_Name_12_3" for unit 12 at level
    /// 3.
    /// </summary>
    string GetUnitName(int id, int level);
    string GetUnitPropertyName(string propertyId);
    string GetUnitResearchInfo(int id);

    /// <summary>An even unit shares the titles of the odd one before it.</summary>
    string GetUnitHistoryTitle(int id, int order);
    /// <summary>
    /// Depends on the level too, unlike the title, which unit 4 shares with unit 3 at the same
    /// order.
    /// </summary>
    string GetUnitHistoryInfo(int id, int level, int order);
    string GetUnitTypeName(int id, int level);

    /// <summary>The short form.</summary>
    string GetUnitTypeNameSim(int id, int level);
    string GetUnitModelName(int id, int level);

    /// <summary>The short form.</summary>
    string GetUnitModelNameSim(int id, int level);
    string GetUnitTreePage(string id);
    string GetUnitInfo(int id);
    string GetUnitSkillName(string id);
    string GetUnitSkillDesc(string id);
    string GetAchievementName(string id);
    string GetAchievementDesc(string id, params object?[] param);
    string GetCommandUpgradeCampaignDesc(string id);

    /// <summary>The text of "G_" and the id.</summary>
    string GetGlobal(string id, params object?[] param);
}
