namespace Client.UI.Adapters;

/// <summary>
/// The text ids of a unit's names at a level, of a weather's name, of a garrison post's name and of a workshop's name,
/// which the content build writes and the screens read.
/// </summary>
public static class TextKeys
{
    public static string Name(int unitId, int level) => $"Unit_Name_{unitId}_{level}";

    public static string ModelName(int unitId, int level) => $"Unit_ModelName_{unitId}_{level}";

    /// <summary>The model's name without its grade's mark.</summary>
    public static string ModelNameShort(int unitId, int level) => $"Unit_MN_{unitId}_{level}";

    public static string TypeName(int unitId, int level) => $"Unit_TypeName_{unitId}_{level}";

    /// <summary>The type's name as the battle's notices and cards give it.</summary>
    public static string TypeNameShort(int unitId, int level) => $"Unit_TN_{unitId}_{level}";

    public static string TypeFeatures(int unitId, int level) => $"Unit_TypeFeatures_{unitId}_{level}";

    /// <summary>The short name of a weather, by its id or by the id of its description.</summary>
    public static string WeatherName(string weatherId) => weatherId + "_name";

    /// <summary>The place that a garrison post, by its id, stands at.</summary>
    public static string ShelterTaskName(int shelterTaskId) => $"ShelterTask_Name_{shelterTaskId}";

    /// <summary>A research tree's workshop, a global text.</summary>
    public static string WorkshopName(int treeId) => $"Building_ResearchLab_{treeId}";
}
