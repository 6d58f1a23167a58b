using ZRGame.Assets;

namespace Client.WorldMap;

/// <summary>Hands out the marker templates that the map's missions stand on, fetched from the map's bundle each time.</summary>
public sealed class MapDynamicResSet : SceneComponent
{
    /// <summary>The map bundle's templates of an enemy's marker, an elite enemy's and a money point's.</summary>
    public const string EnemyPoint = "pvp_point",
        EliteEnemyPoint = "pvp_point_elite",
        ResourcePoint = "MapResourceMission";

    static MapDynamicResSet? m_instance;

    [Authored]
    public Template?[] TroopsMarkResArray = [];

    [Authored]
    public Template?[] LevelsMarkResArray = [];

    [Authored]
    public Template?[] SpyMissionTemplateArray = [];

    public static MapDynamicResSet? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }

    static Template? Get(string name) => AssetGame.GetInstance()?.GetTemplateWorldMap(name);

    public Template? PVEMissionRes => Get("PVE_Level");
    public Template? PVEMissionRes_death => Get("PVE_Level_death");
    public Template? PVEMissionRes2 => Get("PVE_Level_Infantry");
    public Template? PVEMissionRes2_death => Get("PVE_Level_Infantry_death");
    public Template? PVEMissionRes3 => Get("PVE_Level_HT");
    public Template? PVEMissionRes3_death => Get("PVE_Level_HT_death");
    public Template? PVEMissionRes4 => Get("PVE_Level_LT");
    public Template? PVEMissionRes4_death => Get("PVE_Level_LT_death");
    public Template? PVEMissionRes5 => Get("PVE_Level_Defence");
    public Template? PVEMissionRes5_death => Get("PVE_Level_Defence_death");

    /// <summary>The plain enemies stand on the elite marker too.</summary>
    public Template? PVPMissionRes => Get(EliteEnemyPoint);
    public Template? PVPMissionRes_Elite => Get(EliteEnemyPoint);
    public Template? MapResMissionRes => Get(ResourcePoint);

    /// <summary>The name of a level's marker by its icon; <paramref name="death"/> asks for its destroyed variant.</summary>
    public static string PVEMissionResName(int icon, bool death) =>
        icon switch
        {
            0 => "PVE_Level",
            1 => "PVE_Level_Infantry",
            3 => "PVE_Level_LT",
            4 => "PVE_Level_Defence",
            _ => "PVE_Level_HT",
        } + (death ? "_death" : "");

    public Template? GetPVEMissionResByLevelIcon(int icon, bool death) => Get(PVEMissionResName(icon, death));
}
