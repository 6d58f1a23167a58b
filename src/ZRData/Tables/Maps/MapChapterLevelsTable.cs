namespace ZRData.Tables;

/// <summary>A campaign mission.</summary>
public sealed class MapChapterLevelsItem : ConfItem
{
    /// <summary>The <see cref="ConfirmEffect"/> of a level that leaves the map without its fall.</summary>
    public const int ConfirmEffectRemove = 2;

    /// <summary>The <see cref="LevelId"/> of a chapter's start row: no level, but the one whose next ids open the chapter.</summary>
    public const int StartRowId = 0;

    /// <summary>
    /// The <see cref="PvEType"/> of a level that the player defends: the map starts it on the garrison post that the
    /// save names, which the server readies from <see cref="ShelterTaskIds"/> as the level before it is won.
    /// </summary>
    public const int DefenceType = 0;

    /// <summary>The <see cref="PvEType"/> of a level that the player attacks.</summary>
    public const int AttackType = 1;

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
    List<RegionMark> m_attackRegions = [];
    List<RegionMark> m_defenseRegions = [];
    List<RegionMark> m_completeTroopsChange = [];
    List<int> m_completeRegionsChange = [];

    public List<int> GetPreIds() => m_preIds;

    public bool IsDefence => PvEType == DefenceType;

    /// <summary>The garrison post on which the level's defence is first fought; null when it names none.</summary>
    public int? GetFirstShelterTaskId() => int.TryParse(ShelterTaskIds.Split(',')[0], out int task) ? task : null;

    public List<int> GetNextIds() => m_nextIds;

    public float GetLevelCameraPosX() => LevelCameraPos[0];

    public float GetLevelCameraPosY() => LevelCameraPos[1];

    public float GetLevelCameraPosZ() => LevelCameraPos[2];

    public float GetLevelCameraPosX1() => LevelCameraPos1[0];

    public float GetLevelCameraPosY1() => LevelCameraPos1[1];

    public float GetLevelCameraPosZ1() => LevelCameraPos1[2];

    /// <summary>The regions that the level's attack comes from, each with its arrow's kind.</summary>
    public List<RegionMark> GetAttackRegions() => m_attackRegions;

    /// <summary>The regions that the level is fought for; the first one's mark is its defence circle.</summary>
    public List<RegionMark> GetDefenseRegions() => m_defenseRegions;

    /// <summary>The troop marks that a win puts on regions; a mark of 0 only takes the old one away.</summary>
    public List<RegionMark> GetCompleteTroopsChange() => m_completeTroopsChange;

    /// <summary>The regions that change hands when the level is won; a lone 0 when none does.</summary>
    public List<int> GetCompleteRegionsChange() => m_completeRegionsChange;

    protected override void PreprocessItem()
    {
        m_preIds = GetRequiredInts("PreIds");
        m_nextIds = GetRequiredInts("NextIds");
        m_attackRegions = RegionPairs.Parse(this, "AttackRegions", (region, mark) => new RegionMark(region, mark));
        m_defenseRegions = RegionPairs.Parse(this, "DefenseRegions", (region, mark) => new RegionMark(region, mark));
        m_completeTroopsChange = RegionPairs.Parse(
            this,
            "CompleteTroopsChange",
            (region, mark) => new RegionMark(region, mark)
        );
        m_completeRegionsChange = HasField("CompleteRegionsChange") ? GetRequiredInts("CompleteRegionsChange") : [0];
    }

    public readonly record struct RegionMark(int RegionId, int MarkId);
}

/// <summary>The <see cref="MapChapterLevelsItem"/> rows of one chapter, by level id.</summary>
public sealed class MapChapterLevelsTable(RowMaps rows) : ConfTable<MapChapterLevelsItem>(rows)
{
    [IndexOn("LevelId")]
    public readonly UniqueIndex IndexLevelId = null!;
}
