/*
 * Holds the configuration tables as fields that the rest of Conf fills and queries. Each field is
 * null until LoadTables builds its table from the rows of its files and sets it by reflection, so
 * the null! initialisers only quiet the compiler and a read before the load fails. Declaration
 * order matters: a damaged table stops the load, leaving the tables before it set and those after
 * it untouched. The chapter level tables are filled in the middle of that run, once MapChapter is
 * set, and the death effects are loaded by a separate call.
 */
namespace ZRData.Tables;

// The tables load in this order, each from the file of its own name unless it says otherwise.
public sealed partial class Conf
{
    /// <summary>
    /// The GlobalValue methods look rows up here by name; a missing name is logged and read as an
    /// empty string or 0, so a misspelt one does not throw.
    /// </summary>
    public GlobalTable Global = null!;
    public AchievementTable Achievement = null!;
    public DailyTaskTable DailyTask = null!;
    public NewbieGiftBagTable NewbieGiftBag = null!;
    public UpgradeGiftBagTable UpgradeGiftBag = null!;
    public LoginRewardTable LoginReward = null!;
    public IAPMedalTable IAPMedal = null!;
    public IAPMoneyTable IAPMoney = null!;
    public MapInfoTable MapInfo = null!;
    public PlayerExpTable PlayerExp = null!;
    public BoxInfoTable BoxInfo = null!;
    public BuildingTable Building = null!;
    /// <summary>
    /// Its constructor turns the rows round into the lowest level needed for each building level
    /// and count: if command levels 3 and 5 both allow a count of 2, count 2 maps to 3.
    /// </summary>
    public BuildingUnlockTable BuildingUnlock = null!;
    public BuildingUpgradeCostTable BuildingUpgradeCost = null!;
    public BuildingUpgradeTimeTable BuildingUpgradeTime = null!;
    public BuildingUpgradeExpTable BuildingUpgradeExp = null!;
    public BuildingExtraCostTable BuildingExtraCost = null!;
    public BuildingInfoCommandTable BuildingInfoCommand = null!;
    public BuildingInfoFactoryMoneyTable BuildingInfoFactoryMoney = null!;
    public BuildingInfoStorageMoneyTable BuildingInfoStorageMoney = null!;
    public BuildingInfoFactoryOilTable BuildingInfoFactoryOil = null!;
    public BuildingInfoStorageOilTable BuildingInfoStorageOil = null!;
    public BuildingInfoFactorySteelTable BuildingInfoFactorySteel = null!;
    public BuildingInfoStorageSteelTable BuildingInfoStorageSteel = null!;
    public BuildingInfoCampArmyTable BuildingInfoCampArmy = null!;
    public BuildingInfoCampPlaneTable BuildingInfoCampPlane = null!;
    public BuildingInfoVaultTable BuildingInfoVault = null!;
    public BuildingInfoShelterTable BuildingInfoShelter = null!;
    public BuildingInfoSpyTable BuildingInfoSpy = null!;
    /// <summary>
    /// FindByCommandLevel stops at the first row above the level asked for, so the rows must rise
    /// by CommandLevel: 1, 3, 5 asked for 4 gives the row of 3, while 1, 5, 3 would give the row of
    /// 1.
    /// </summary>
    public BuildingInfoSupplyTable BuildingInfoSupply = null!;
    public BuildingInfoGearTable BuildingInfoGear = null!;
    public UnitInfoTable UnitInfo = null!;
    public UnitModelTable UnitModel = null!;
    public UnitCostTable UnitCost = null!;
    public UnitStarExpTable UnitStarExp = null!;
    public UnitStarAttributeTable UnitStarAttribute = null!;
    public UnitAttributeTable UnitAttribute = null!;
    /// <summary>
    /// GetUnitWeapons starts from this table; without a row here a unit gets no weapons, even if
    /// UnitAttribute lists extra ones.
    /// </summary>
    public UnitWeaponTable UnitWeapon = null!;
    /// <summary>
    /// Extra weapons are found here by weapon id; one that is missing is logged and left out, so a
    /// unit's weapon list can be shorter than its attributes say.
    /// </summary>
    public UnitWeaponExTable UnitWeaponEx = null!;
    public UnitBulletTable UnitBullet = null!;
    public UnitBulletEffectTable UnitBulletEffect = null!;
    public SkillTable Skill = null!;
    public BuffTable Buff = null!;
    public TokenHintTable TokenHint = null!;
    public GearTable Gear = null!;
    public GearPointTable GearPoint = null!;
    public SpyLevelTable SpyLevel = null!;
    public SpySlotTable SpySlot = null!;
    public SpyTaskDescTable SpyTaskDesc = null!;
    public ShelterTaskTable ShelterTask = null!;
    public ShelterTaskDefenceEffectTable ShelterTaskDefenceEffect = null!;
    public ShelterTaskWeatherEffectTable ShelterTaskWeatherEffect = null!;
    public PvPRewardTable PvPReward = null!;
    public PvPRewardTaskTable PvPRewardTask = null!;
    public CampaignTrainTable CampaignTrain = null!;
    public UnitCategoryTable UnitCategory = null!;
    public AIUnitGroupTable AIUnitGroup = null!;
    public AILevelGroupTable AILevelGroup = null!;
    public AIStateTable AIState = null!;
    public AIStateTriggerTable AIStateTrigger = null!;
    public AutoDeployAdvantageUnitTable AutoDeployAdvantageUnit = null!;
    public AutoDeployUnitCategoryTable AutoDeployUnitCategory = null!;

    /// <summary>
    /// The rows of these files are joined in this order into one table; a single missing or
    /// malformed file fails the whole table.
    /// </summary>
    [ConfFiles(
        "SpriteUIMain.conf",
        "SpriteUIBaseScene.conf",
        "SpriteUIBuildingList.conf",
        "SpriteUIShelterList.conf",
        "SpriteUIBuildingUnlockIcon.conf",
        "SpriteUIUnit.conf"
    )]
    public SpriteUITable SpriteUI = null!;
    public BuildingBaseTable BuildingBase = null!;
    public BuildingBaseUnlockTable BuildingBaseUnlock = null!;
    public BuildingUITable BuildingUI = null!;
    public BuildingUIActionTable BuildingUIAction = null!;
    public BuildingUIPropertyTable BuildingUIProperty = null!;
    public BuildingUIListTable BuildingUIList = null!;
    public UnitUITable UnitUI = null!;
    public UnitUIPropertyTable UnitUIProperty = null!;
    public WindowUITable WindowUI = null!;
    public EffectUITable EffectUI = null!;
    public SpySkillUITable SpySkillUI = null!;
    public ShelterTaskUITable ShelterTaskUI = null!;
    public ResearchUIUnitListTable ResearchUIUnitList = null!;
    public ResearchUIUnitTypeTable ResearchUIUnitType = null!;
    public UnitUIPropertyValueTable UnitUIPropertyValue = null!;
    public GlobalUITable GlobalUI = null!;
    public UnitUI2Table UnitUI2 = null!;
    public UnitUISkillTable UnitUISkill = null!;
    public UnitUIAnchorTable UnitUIAnchor = null!;
    public PlayerUnlockLevelTable PlayerUnlockLevel = null!;
    public UnitInfantryShowTable UnitInfantryShow = null!;
    public UnitInfantryAnimationTable UnitInfantryAnimation = null!;
    public EffectWeatherTable EffectWeather = null!;
    public UnitUITreeTable UnitUITree = null!;
    public BuildingUIModelTable BuildingUIModel = null!;
    public BuildingUI2Table BuildingUI2 = null!;
    public NewbieTaskTalkTable NewbieTaskTalk = null!;
    public NewbieUIStateTable NewbieUIState = null!;
    public NewbieUIElementTable NewbieUIElement = null!;
    public NewbieCameraTable NewbieCamera = null!;

    /// <summary>
    /// The file is named because it differs from the field's name.
    /// </summary>
    [ConfFiles("NewbieButtonSwitch.conf")]
    public NewbieButtonSwitchTable NewbieButtonActive = null!;
    public BattleUnitShowTable BattleUnitShow = null!;
    public UnitVoiceTable UnitVoice = null!;
    public UnitHitAudioTable UnitHitAudio = null!;
    public CGVoiceTable CGVoice = null!;
    public MapCampTable MapCamp = null!;
    public MapNationTable MapNation = null!;
    public MapRegionTable MapRegion = null!;
    public MapTroopsMarkResTable MapTroopsMarkRes = null!;
    public MapTroopsMarkComposeTable MapTroopsMarkCompose = null!;
    /// <summary>
    /// ScheduleOfChapter takes the first row whose chapter list holds the id, so row order decides
    /// if two schedules list the same chapter.
    /// </summary>
    public MapScheduleTable MapSchedule = null!;
    /// <summary>
    /// Setting this field sets off LoadChapterLevels, whose files and list length come from the
    /// chapter ids in these rows.
    /// </summary>
    public MapChapterTable MapChapter = null!;

    /// <summary>Chapter c is at c - 1; null where a chapter has no levels.</summary>
    public readonly List<MapChapterLevelsTable?> MapChapterLevels = [];
    /// <summary>
    /// Set only after the chapter levels are read, so a malformed chapter file keeps this table and
    /// the later ones from being set.
    /// </summary>
    public WorldmapLODTable WorldmapLOD = null!;
    public NewbieWorldMapTable NewbieWorldMap = null!;
    public UnitRestraintTable UnitRestraint = null!;
    public TroopNameCommonTable TroopNameCommon = null!;
    public TroopNameUnitTable TroopNameUnit = null!;
    public LevelPlotTable LevelPlot = null!;
    public MapWeatherEffectTable MapWeatherEffect = null!;

    [ConfFiles("TeamVoice.conf")]
    public TeamVoiceRuleTable TeamVoiceRule = null!;
    public DelayUIVoiceTable DelayUIVoice = null!;
    public BaseSelectTroopsVoiceTable BaseSelectTroopsVoice = null!;
    public QuestionTable Question = null!;
    public LoadingTipsTable LoadingTips = null!;

    /// <summary>Comes in a pack of its own: see <see cref="LoadEffectDeath"/>.</summary>
    public UnitDieManifestationTable UnitDieManifestation = null!;
}
