using ZRGame.Assets;

namespace Client.WorldMap;

/// <summary>Hands out the marker templates that the map's missions stand on, fetched from the map's bundle each time.</summary>
public sealed class MapDynamicResSet : SceneComponent
{
    /// <summary>The map bundle's templates of an enemy's marker, an elite enemy's and a money point's.</summary>
    public const string EnemyPoint = "pvp_point",
        EliteEnemyPoint = "pvp_point_elite",
        ResourcePoint = "MapResourceMission";

    /// <summary>The map bundle's templates of a level's marker, by the enemy that holds it.</summary>
    public const string TankLevel = "PVE_Level",
        InfantryLevel = "PVE_Level_Infantry",
        HeavyTankLevel = "PVE_Level_HT",
        LightTankLevel = "PVE_Level_LT",
        DefenceLevel = "PVE_Level_Defence";

    /// <summary>
    /// The map bundle's template of the arrow from a level to the next, which keeps its name under the level's node, and
    /// its stretching shaft and the head at the shaft's end.
    /// </summary>
    public const string AttackArrow = "Arrow",
        ArrowShaft = "Arrow",
        ArrowHead = "Arrow_1";

    /// <summary>A level marker's destroyed variant is named as the marker and then this.</summary>
    public const string DeathSuffix = "_death";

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

    public Template? PVEMissionRes => Get(TankLevel);
    public Template? PVEMissionRes_death => Get(TankLevel + DeathSuffix);
    public Template? PVEMissionRes2 => Get(InfantryLevel);
    public Template? PVEMissionRes2_death => Get(InfantryLevel + DeathSuffix);
    public Template? PVEMissionRes3 => Get(HeavyTankLevel);
    public Template? PVEMissionRes3_death => Get(HeavyTankLevel + DeathSuffix);
    public Template? PVEMissionRes4 => Get(LightTankLevel);
    public Template? PVEMissionRes4_death => Get(LightTankLevel + DeathSuffix);
    public Template? PVEMissionRes5 => Get(DefenceLevel);
    public Template? PVEMissionRes5_death => Get(DefenceLevel + DeathSuffix);

    /// <summary>The plain enemies stand on the elite marker too.</summary>
    public Template? PVPMissionRes => Get(EliteEnemyPoint);
    public Template? PVPMissionRes_Elite => Get(EliteEnemyPoint);
    public Template? MapResMissionRes => Get(ResourcePoint);

    /// <summary>The name of a level's marker by its icon; <paramref name="death"/> asks for its destroyed variant.</summary>
    public static string PVEMissionResName(int icon, bool death) =>
        icon switch
        {
            0 => TankLevel,
            1 => InfantryLevel,
            3 => LightTankLevel,
            4 => DefenceLevel,
            _ => HeavyTankLevel,
        } + (death ? DeathSuffix : "");

    public Template? GetPVEMissionResByLevelIcon(int icon, bool death) => Get(PVEMissionResName(icon, death));
}
