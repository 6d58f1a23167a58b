/*
 * Loads the configuration packs into the table fields and hands the filled object out as the
 * shared instance. Load unpacks the main pack, builds its tables in parallel, then sets them one
 * by one in catalogue order; LoadEffectDeath does the same for the single table of its own pack.
 * Both end in CreateTable, which finds a table's files in the pack, joins their rows through
 * LoadFiles and passes them to the table's constructor. Loading writes plain fields without locks,
 * so it has to finish before other threads read the object; ConfAhead does this by filling a new
 * Conf and only then calling Install.
 */
using System.IO;
using System.Runtime.ExceptionServices;
using System.Threading.Tasks;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tables;

/// <summary>Every configuration table. Loaded once at start-up, then read from any thread without locks.</summary>
public sealed partial class Conf : Singleton<Conf>
{
    // The tables load in this order, each from the file of its own name unless it says otherwise.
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
    public BuildingInfoSupplyTable BuildingInfoSupply = null!;
    public BuildingInfoGearTable BuildingInfoGear = null!;
    public UnitInfoTable UnitInfo = null!;
    public UnitModelTable UnitModel = null!;
    public UnitCostTable UnitCost = null!;
    public UnitStarExpTable UnitStarExp = null!;
    public UnitStarAttributeTable UnitStarAttribute = null!;
    public UnitAttributeTable UnitAttribute = null!;
    public UnitWeaponTable UnitWeapon = null!;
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
    public MapScheduleTable MapSchedule = null!;
    public MapChapterTable MapChapter = null!;

    /// <summary>Chapter c is at c - 1; null where a chapter has no levels.</summary>
    public readonly List<MapChapterLevelsTable?> MapChapterLevels = [];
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

    // A chapter's id is its place in a list, so a damaged id must not size that list.
    const int MaxChapterId = 100_000;

    /// <summary>Makes tables loaded elsewhere the instance.</summary>
    internal static void Install(Conf loaded) => SetInstance(loaded);

    /// <summary>Fills every table but the death effects.</summary>
    /// <exception cref="InvalidDataException">The pack or a file of it is unusable; earlier tables stay loaded.</exception>
    public void Load(byte[]? confClient)
    {
        // A load that fails throws before the closing message, so this line without its partner in
        // the log marks a broken load.
        ConfLog.Info("Conf.Load");
        // Unpacking comes first, so a pack that does not unpack leaves every table as it was.
        LoadTables(Unpack(confClient));
        ConfLog.Info("Conf.Load complete");
    }

    /// <exception cref="InvalidDataException">The pack or its file is unusable.</exception>
    public void LoadEffectDeath(byte[]? confClient) => LoadEffectDeathTable(Unpack(confClient));

    /// <summary>The rows of a ".conf" file, or null (and a logged error) when it is malformed.</summary>
    public static List<Dictionary<string, string>>? LoadFile(byte[] file)
    {
        // Whatever the reader throws ends here as null; CreateTable turns that null back into an
        // InvalidDataException.
        try
        {
            return ConfFile.Read(file);
        }
        catch (Exception error)
        {
            // The whole error is logged because the caller gets only null and cannot tell the
            // cause.
            ConfLog.Error(error.ToString());
            return null;
        }
    }

    /// <summary>The rows of several files joined in order, or null when one is malformed.</summary>
    public static List<Dictionary<string, string>>? LoadFiles(params byte[][] files)
    {
        // Without files the result is an empty list, not null, as null is kept for malformed
        // input.
        List<Dictionary<string, string>> joined = [];
        foreach (var file in files)
        {
            // Rows already joined are dropped, so a partial table is not taken for a full one: if
            // the third of six files is malformed, the result is null and the last three are not
            // read.
            if (LoadFile(file) is not { } rows)
                return null;
            joined.AddRange(rows);
        }
        return joined;
    }

    /// <summary>
    /// Each table is read from its own files, so all are built at once on the pool, which halves the start-up's wait
    /// for them. They are then set in their order, and a damaged one stops the load there, as reading them one by one
    /// would: the earlier tables stay loaded and its error is the one thrown.
    /// </summary>
    internal void LoadTables(Dictionary<string, byte[]> pack)
    {
        // One index ties a table to its failure and its built object in the two arrays below.
        var tables = ConfCatalogue.Tables;
        // Each worker writes only the slots of its own index, so the arrays need no lock, and
        // Parallel.For returns only when the work is done, so the loop after it sees all the
        // results.
        var failures = new ExceptionDispatchInfo?[tables.Length];
        var made = new object?[tables.Length];
        Parallel.For(
            0,
            tables.Length,
            index =>
            {
                // An exception that got out would reach the caller as an AggregateException and
                // could keep other tables from being built, so each is held back until its turn
                // below.
                try
                {
                    // Constructors run side by side before any field is set, so a table must build
                    // itself from its own rows and not read another table of this Conf. The pack
                    // may be shared because it is only read here.
                    made[index] = CreateTable(tables[index].Member.FieldType, pack, tables[index].Files);
                }
                catch (Exception error)
                {
                    // Capturing keeps the worker's stack trace for the later throw.
                    failures[index] = ExceptionDispatchInfo.Capture(error);
                }
            }
        );
        foreach (var (index, (member, _)) in tables.Index())
        {
            // Thrown before the field is set: a failure at index 5 leaves 0 to 4 set and 5 onwards
            // untouched, even those built well, and a second failure at 9 goes unreported.
            failures[index]?.Throw();
            member.SetValue(this, made[index]);
            // Which level files to read is known only from the chapter rows, so they cannot join
            // the parallel pass. Reading them at this point also keeps the load order, as a
            // malformed one stops the tables after MapChapter.
            if (member.Name == nameof(MapChapter))
                LoadChapterLevels(pack);
        }
    }

    /// <summary>
    /// The field is assigned last, so a failure leaves its former value.
    /// </summary>
    internal void LoadEffectDeathTable(Dictionary<string, byte[]> pack) =>
        UnitDieManifestation = CreateTable<UnitDieManifestationTable>(pack, ConfCatalogue.EffectDeathFile);

    /// <summary>
    /// Chapters 1, 2 and 4 give a list of four entries with null at index 2, which ChapterLevels
    /// returns for chapter 3.
    /// </summary>
    void LoadChapterLevels(Dictionary<string, byte[]> pack)
    {
        // The list is reused by each load, so chapters of an earlier one must go first.
        MapChapterLevels.Clear();
        // Distinct keeps a repeated chapter id from building its table twice.
        foreach (var id in MapChapter.GetItems().Select(chapter => chapter.ChapterId).Distinct())
        {
            // An id below 1 would give a negative index. A bad id costs only its own chapter: it
            // is logged and the load goes on.
            if (id is < 1 or > MaxChapterId)
            {
                ConfLog.Error($"{nameof(MapChapterItem)} - {nameof(MapChapterItem.ChapterId)} {id} is out of range");
                continue;
            }
            // Ids may come in any order: after 4 the list already has four places, so 2 adds none
            // and fills index 1.
            while (MapChapterLevels.Count < id)
                MapChapterLevels.Add(null);
            var file = ConfCatalogue.ChapterLevelsFile(id);
            // A chapter without a file is allowed and keeps its null, whereas CreateTable would
            // throw for it; a file that is there but malformed still fails the load.
            if (pack.ContainsKey(file))
                MapChapterLevels[id - 1] = CreateTable<MapChapterLevelsTable>(pack, file);
        }
    }

    /// <summary>
    /// The key is read from the settings at each call, so they must be in place before a load. A
    /// null result becomes the exception that Load promises.
    /// </summary>
    static Dictionary<string, byte[]> Unpack(byte[]? pack) =>
        FilePack.Unpack(Settings.Current.PackKey, pack)
        ?? throw new InvalidDataException("The configuration pack does not unpack.");

    static TTable CreateTable<TTable>(Dictionary<string, byte[]> pack, string file) =>
        (TTable)CreateTable(typeof(TTable), pack, [file]);

    /// <summary>
    /// The table type needs a public constructor that takes the joined rows as its one argument.
    /// Missing files, malformed files and constructor errors all leave as InvalidDataException.
    /// </summary>
    static object CreateTable(Type table, Dictionary<string, byte[]> pack, string[] files)
    {
        // All files are fetched before any is parsed, so a missing one is reported by name first.
        var contents = Array.ConvertAll(
            files,
            file => pack.GetValueOrDefault(file) ?? throw new InvalidDataException($"The pack has no {file}.")
        );
        // This message names only the table; the parse error itself is already in the log from
        // LoadFile.
        var rows = LoadFiles(contents) ?? throw new InvalidDataException($"The file of {table.Name} is malformed.");
        try
        {
            return Activator.CreateInstance(table, rows)!;
        }
        catch (System.Reflection.TargetInvocationException error)
        {
            // Reflection wraps what a constructor throws, so the real cause is taken out for the
            // message and kept as the inner exception.
            throw new InvalidDataException(
                $"{table.Name} cannot be built: {error.InnerException!.Message}",
                error.InnerException
            );
        }
    }
}
