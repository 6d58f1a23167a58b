/*
 * Names the subject of each UIMessage and is the key under which ReceiverTable lists its
 * receivers. The numbers are written out and grouped in ranges by topic, with gaps between them.
 * They must stay distinct, because two names with one number would share a receiver list. No
 * member is 0, so a default value matches none of them.
 */
namespace Client.UI.Messages;

/// <summary>What a <see cref="UIMessage"/> is about.</summary>
public enum EUIMessageID
{
    // Campaign progress
    ChapterProcessInited = 1,
    PlayerProcessUpdated = 2,
    ChapterCompleted = 3,
    NewChapterStart = 4,
    MapShowLayerChanged = 5,
    LevelCompleted = 6,
    ScheduleChanged = 7,
    MessageMask = 8,
    /// <summary>
    /// Automatic numbering would give 9 here, so the 10 has to be stated.
    /// </summary>
    NewScheduleStart = 10,
    PosterClosed = 11,
    NewspaperBurnCompleted = 12,

    // Chapters and the map camera
    ScheduleCameraReady = 100,
    RegionUpAniEnd = 101,
    ChapterButtonClick = 102,
    ChapterOverviewButtonClick = 103,
    ChapterDetailButtonClick = 104,
    StrategyCameraZoomInChapterEnd = 120,
    StrategyCameraZoomOutChapterEnd = 121,
    SpyButtonClick = 200,
    HideUIBattleDetail = 300,

    // Ends of the result screen's animations
    UISettlementMCAniEnd = 500,
    UISettlementMFAniEnd = 501,
    UISettlementBtnAniEnd = 502,
    UISettlementMCPage1AniEnd = 503,
    UISettlementMCPage2AniEnd = 504,

    // Unlocking
    NewLevelUnLock = 800,
    RebulitWorldPrepare = 801,

    // Sent on the map camera's channel
    StrategyMapCameraBeginTranslate = 1000,
    StrategyMapCameraTranslate = 1001,
    StrategyMapCameraScale = 1002,

    // Troop deployment
    GameUI = 3000,
    GameUIPre_TroopSlect = 3001,
    GameUIPre_TroopInit = 3002,
    GameUIPre_OnStartIconAction = 3003,
    GameUIPre_OnEndIconAction = 3004,
    GameUIPre_OnIconCreate = 3005,
    GameUIPre_OnIconMove = 3006,
    GameUIPre_OnIconPutDown = 3007,
    GameUIPre_OnTokenDown = 3008,
    GameUIPre_OnTokenMove = 3009,
    GameUIPre_OnTokenUp = 3010,
    GameUIPre_OnTokenClick = 3011,
    GameUIPre_SkillSlect = 3051,

    // The second world map
    NVMapMessageBase = 50000,
    /// <summary>
    /// One above NVMapMessageBase, which is a member in its own right, so a further message in this
    /// range needs another offset.
    /// </summary>
    NVMapLodChanged = 50001,
}
