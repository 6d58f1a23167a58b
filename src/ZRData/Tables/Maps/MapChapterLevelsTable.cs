namespace ZRData.Tables;

/// <summary>A campaign mission.</summary>
public sealed class MapChapterLevelsItem : ConfItem
{
    public int LevelId;
    public int TroopsMarkResId;
    public string LevelDate = "";
    public string TroopsDesignation = "";
    public float[] LevelCameraPos = [];
    public float[] LevelCameraPos1 = [];
    public int NeedPlayerLevel;
    public int RewardExp;
    public int RewardMoney;
    public int RewardUnit;
    public int RewardBox;
    public int LevelIcon;
    public string WeatherEffect = "";
    public string BattleName = "";
    public string BattleDescribe = "";
    public string DesVoice = "";
    public int UnlockEffect;
    public int ConfirmEffect;
    public int EnemyLevel;
    public int EnemyStar;
    public string MissionTarget = "";
    public int PvEType;
    public string ShelterTaskIds = "";
    public int EnemyCount;
    public int EnemyCost;
    public string DefencePvEDes = "";
    public int DefenceCost;
    public int LevelOpen;
    public int LevelCost;
    public float[] ElevateTime = [];
    public float[] ElevateKill = [];
    public float[] ElevateSelfKilled = [];
    public float[] ElevateSkill = [];
    public string BattlePower = "";

    List<int> m_preIds = [];
    List<int> m_nextIds = [];

    public List<int> GetPreIds() => m_preIds;

    /// <summary>The garrison post on which the level's defence is first fought; null when it names none.</summary>
    public int? GetFirstShelterTaskId() => int.TryParse(ShelterTaskIds.Split(',')[0], out int task) ? task : null;

    public List<int> GetNextIds() => m_nextIds;

    public float GetLevelCameraPosX() => LevelCameraPos[0];

    public float GetLevelCameraPosY() => LevelCameraPos[1];

    public float GetLevelCameraPosZ() => LevelCameraPos[2];

    public float GetLevelCameraPosX1() => LevelCameraPos1[0];

    public float GetLevelCameraPosY1() => LevelCameraPos1[1];

    public float GetLevelCameraPosZ1() => LevelCameraPos1[2];

    // The file has no region columns.
    public List<RegionMark> GetAttackRegions() => [];

    public List<RegionMark> GetDefenseRegions() => [];

    public List<RegionMark> GetCompleteTroopsChange() => [];

    public List<int> GetCompleteRegionsChange() => [];

    protected override void PreprocessItem()
    {
        m_preIds = GetRequiredInts("PreIds");
        m_nextIds = GetRequiredInts("NextIds");
    }

    public readonly record struct RegionMark(int RegionId, int MarkId);
}

/// <summary>The <see cref="MapChapterLevelsItem"/> rows of one chapter, by level id.</summary>
public sealed class MapChapterLevelsTable(RowMaps rows) : ConfTable<MapChapterLevelsItem>(rows)
{
    [IndexOn("LevelId")]
    public readonly UniqueIndex IndexLevelId = null!;
}
