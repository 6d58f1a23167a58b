/*
 * Turns numbers and names into text ids and looks them up in Language. Most methods fill a pattern
 * and pass it to Text, which sends no arguments; those whose text has places to fill go through
 * LocalLanguage. Some ids come from TextKeys, and others arrive complete and are looked up as they
 * are. The patterns must match the ids in the language data letter for letter.
 */
namespace Client.UI.Adapters;

/// <summary>Knows the pattern of each kind of text id, so that no screen builds one.</summary>
public sealed class ZRLanguageAdapter : ILanguageAdapter
{
    /// <summary>
    /// The arguments go to GetText together with the id, for texts that have places to fill.
    /// </summary>
    public string LocalLanguage(string id, params object?[] args) => Language.GetInstance().GetText(id, args);

    public string GetBuildingName(int buildingType) => Text($"Building_Name_{buildingType}");

    public string GetBuildingListInfo(int buildingType) => Text($"Building_ListInfo_{buildingType}");

    public string GetBuildingInfoWindowTitle(int buildingType) => Text($"Building_InfoWindowTitle_{buildingType}");

    public string GetBuildingInfoWindowDes(int buildingType) => Text($"Building_InfoWindowDes_{buildingType}");

    public string GetBuildingUpgradeWindowTitle(int buildingType) =>
        Text($"Building_UpgradeWindowTitle_{buildingType}");

    /// <summary>
    /// Building 0 with the property "HP" gives "BuildingProperty_Name_0_HP".
    /// </summary>
    public string GetBuildingPropertyName(int buildingType, string propertyName) =>
        Text($"BuildingProperty_Name_{buildingType}_{propertyName}");

    public string GetBuildingPropertyDes(int buildingType, string propertyName) =>
        Text($"BuildingProperty_Des_{buildingType}_{propertyName}");

    public string GetSpySkillName(int skillId) => Text($"SpySkill_Name_{skillId}");

    public string GetSpySkillInfo(int skillId) => Text($"SpySkill_Info_{skillId}");

    /// <summary>
    /// The task comes before its type: task 3 of type 1 gives "SpyMission_Name_3_1".
    /// </summary>
    public string GetSpyMissionName(int taskId, int taskType) => Text($"SpyMission_Name_{taskId}_{taskType}");

    public string GetSpyMissionInfo(int taskId, int taskType) => Text($"SpyMission_Info_{taskId}_{taskType}");

    public string GetShelterTaskName(int shelterId) => Text(TextKeys.ShelterTaskName(shelterId));

    /// <summary>
    /// The effect picks the text and the shelter's name is filled into it: shelter 4 with effect 7
    /// reads "ShelterTask_Info_7" with the name of task 4 as its argument.
    /// </summary>
    public string GetShelterTaskInfo(int shelterId, int shelterEffectId) =>
        LocalLanguage($"ShelterTask_Info_{shelterEffectId}", GetShelterTaskName(shelterId));

    public string GetShelterTaskEffect(int shelterEffectId) => Text($"ShelterTask_Effect_{shelterEffectId}");

    /// <summary>
    /// The id arrives complete, so no prefix is added.
    /// </summary>
    public string GetShelterWeatherEffect(string weatherId) => Text(weatherId);

    public string GetShelterTaskUnitEffectName(string effectName) => Text($"ShelterTask_UnitEffect_{effectName}");

    public string GetUnitTypeFeatures(int id, int level) => Text(TextKeys.TypeFeatures(id, level));

    public string GetUnitName(int id, int level) => Text(TextKeys.Name(id, level));

    public string GetUnitPropertyName(string propertyId) => Text($"UnitProperty_Name_{propertyId}");

    public string GetUnitResearchInfo(int id) => Text($"UnitResearch_Info_{id}");

    /// <summary>
    /// An even id shares the title of the odd id before it: 7 and 8 both give "Unit_History_7_t_1"
    /// for order 1.
    /// </summary>
    public string GetUnitHistoryTitle(int id, int order) =>
        Text($"Unit_History_{(id % 2 == 0 ? id - 1 : id)}_t_{order}");

    /// <summary>
    /// Unlike the title, this keeps the unit's own id: unit 8, level 2, order 1 gives
    /// "Unit_History_8_2_i_1".
    /// </summary>
    public string GetUnitHistoryInfo(int id, int level, int order) => Text($"Unit_History_{id}_{level}_i_{order}");

    public string GetUnitTypeName(int id, int level) => Text(TextKeys.TypeName(id, level));

    public string GetUnitTypeNameSim(int id, int level) => Text(TextKeys.TypeNameShort(id, level));

    public string GetUnitModelName(int id, int level) => Text(TextKeys.ModelName(id, level));

    public string GetUnitModelNameSim(int id, int level) => Text(TextKeys.ModelNameShort(id, level));

    public string GetUnitTreePage(string id) => Text(id);

    public string GetUnitInfo(int id) => Text($"Unit_info_{id}");

    public string GetUnitSkillName(string id) => Text(id);

    public string GetUnitSkillDesc(string id) => Text(id);

    public string GetAchievementName(string id) => Text(id);

    public string GetAchievementDesc(string id, params object?[] param) => LocalLanguage(id, param);

    public string GetCommandUpgradeCampaignDesc(string id) => Text(id);

    /// <summary>
    /// Adds the "G_" itself, so the caller passes "time_day" to read "G_time_day". An id that
    /// already has the prefix would get it twice.
    /// </summary>
    public string GetGlobal(string id, params object?[] param) => LocalLanguage($"G_{id}", param);

    /// <summary>
    /// Asks for the Language instance on each call and keeps no text, so nothing here needs
    /// clearing when the language changes.
    /// </summary>
    static string Text(string id) => Language.GetInstance().GetText(id);
}
