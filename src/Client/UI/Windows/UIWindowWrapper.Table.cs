/*
 * Maps each window's name to the resource path of its template, as one dictionary filled when the
 * class is first used. Folder expands most entries from a shared folder and a list of names, and
 * an entry whose file name differs from its key is written out in full at the end.
 * WindowNameToPath looks names up here for LoadWindow and ReadAhead, and a name that is missing
 * throws KeyNotFoundException. LoadWindow falls back on the class name, so a window opened without
 * a name, as both masks are, needs a key spelled exactly like its class. A key listed twice makes
 * the dictionary's constructor throw, which leaves the whole class unusable.
 */
namespace Client.UI.Windows;

public static partial class UIWindowWrapper
{
    /// <summary>Where each window's template lies among the built-in resources.</summary>
    static readonly Dictionary<string, string> m_nameToPath = new([
        .. Folder(
            "Home/Windows/",
            "UIWindowHome",
            "UIWindowNewbieGiftBag",
            "UIWindowGrowthGiftBag",
            "UIWindowReceiveRewards",
            "UIWindowGetMedal",
            "UIWindowCardWarehouseBlueprint",
            "UIWindowCardWarehouseExpPoints",
            "UIWindowCardWarehouseResearchPoints"
        ),
        .. Folder(
            "Common/Windows/",
            "UIWindowPlayerInfo",
            "UIWindowPlayerInfoPreview",
            "UIWindowDailyTasks",
            "UIWindowLoginReward",
            "UIWindowPlayerUpgrade",
            "UIWindowPlayerUpgradeX",
            "UIWindowSuspension",
            "UIWindowUnlockUnitSuspension",
            "UIWindowUnitSkillSuspension",
            "UIWindowResarchPointsSuspension",
            "UIWindowPesudoSuspension",
            "UIWindowCostSuspension",
            "UIWindowCompleteEffect",
            "UIWindowCompleteEffect1",
            "UIWindowPlayerSuspension"
        ),
        .. Folder(
            "Common/Windows/Dialog/",
            "UIWindowDialog",
            "UIWindowLackIAPDialog",
            "UIWindowLackCardDialog",
            "UIWindowNoticeDialog",
            "UIWindowResourcesDownload",
            "UIWindowWarningDialog",
            "UIWindowSplitDialog",
            "UIWindowCardDialog",
            "UIWindowOptionsDialog",
            "UIWindowEnterName",
            "UIWindowHint"
        ),
        .. Folder("Common/Windows/Mask/", "UIWindowMask", "UIWindowSuspensionMask", "UIWindowConnecting"),
        .. Folder("Common/Windows/Mail/", "UIWindowMail", "UIWindowMailContent"),
        .. Folder("Common/Windows/IAP/", "UIWindowIAP"),
        .. Folder("Common/Windows/Story/", "UIWindowStory"),
        .. Folder("Home/Windows/Achievement/", "UIWindowAchievement", "UIWindowAchievementInfo"),
        .. Folder("Home/Windows/LeaderBoard/", "UIWindowLeaderBoard"),
        .. Folder(
            "Home/Windows/Building/",
            "UIWindowBuildingList",
            "UIWindowBuildingMenu",
            "UIWindowBuildingInfo",
            "UIWindowBuildingCommand",
            "UIWindowBuildingCommandUpgrade",
            "UIWindowCommandUnlock",
            "UIWindowBuildingFactory",
            "UIWindowBuildingSupply",
            "UIWindowBuildingUpgrade"
        ),
        .. Folder(
            "Home/Windows/Unit/",
            "UIWindowUnitResearch",
            "UIWindowCardLottery",
            "UIWindowMunitionsPlace",
            "UIWindowChests",
            "UIWindowResearchUnitInfo",
            "UIWindowResearchList",
            "UIWindowResearchScrollRect",
            "UIWindowUnitProduce",
            "UIWindowTroopsShow",
            "UIWindowTroopsShow2",
            "UIWindowTroopsShowPreview",
            "UIWindowArmyTroopsCreate",
            "UIWindowDefenceShow",
            "UIWindowTrainingLevel",
            "UIWindowProduceUnitInfo",
            "UIWindowTroopsInfo",
            "UIWindowUnitReview",
            "UIWindowMoveModel",
            "UIWindowUnitDetailsInfo",
            "UIWindowUnitTreeDetailsInfo",
            "UIWindowTechnologyTree",
            "UIWindowTechnologyTree2",
            "UIWindowTechnologyTree3",
            "UIWindowTechnologyUnitShow",
            "UIWindowBattleUnitShow",
            "UIWindowUnitBaseInfo",
            "UIWindowUnitBaseInfoPreview",
            "UIWindowTroopCamp"
        ),
        .. Folder("Home/Windows/Spy/", "UIWindowSpyTraining", "UIWindowSpyInfo", "UIWindowSpyRecruitment"),
        .. Folder("Home/Windows/Gear/", "UIWindowGear"),
        .. Folder("Home/Windows/Staff/", "UIWindowStaffReport", "UIWindowStaffDefence"),
        .. Folder("Map/Windows/", "UIWindowMap"),
        .. Folder("Map/Windows/Spy/", "UIWindowSpyDispatch"),
        .. Folder("Map/Windows/Story/", "UIWindowStorylineTask"),
        .. Folder("AA/GameUI/Templates/", "GameUIAlertDialogue"),
        new("GameUISettlementPlayerUpgrade", "AA/GameInUI/Player_Upgrade"),
    ]);

    /// <summary>
    /// The live table itself behind a read-only type, not a copy. It lets a caller walk all the
    /// entries or test for a name with TryGetValue, where WindowNameToPath would throw on an
    /// unknown one.
    /// </summary>
    internal static IReadOnlyDictionary<string, string> Paths => m_nameToPath;

    /// <summary>
    /// Joins folder and name with nothing between them, so the folder must end in a slash:
    /// "Common/Windows/Mail/" with "UIWindowMail" gives "Common/Windows/Mail/UIWindowMail". The key
    /// stays the bare name, so this fits only templates whose file is named like their key.
    /// </summary>
    static IEnumerable<KeyValuePair<string, string>> Folder(string folder, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, folder + name));
}
