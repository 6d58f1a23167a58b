/*
 * Maps the string ids of the guide's rows to functions that look up scene objects through
 * ZRStoryTarget. Has answers from the table alone, while Get runs the getter at each call, so the
 * result follows the scene as it stands then and nothing found is kept here. Find goes through Get
 * and lets a result pass only while it is active in the hierarchy. Its null can therefore mean an
 * unknown id, a getter that found nothing, or an object that is there but hidden; a caller that
 * must tell these apart asks Has or Get as well.
 */
namespace Client.Guide.Targets;

/// <summary>The guide's button ids: what the rows hide, show and point at.</summary>
public static class GuideTargets
{
    /// <summary>
    /// Each value is a function and not an object, so filling the table looks up nothing, and a
    /// window that opens later can still be found. Ids are compared ordinally, so case counts:
    /// "tg_1" does not find "TG_1". Several ids may share a getter, as "23" and "UpTank_Upgrade1"
    /// do, and the lambdas bind an argument: "JZ_Tank" calls GetCreateUnitSort with 1, "JZ_INF"
    /// with 2 and "JZ_Gun" with 3. A repeated id in this indexer form silently replaces the earlier
    /// entry, so check a new id against those present.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject?>> m_dicUIButtonByID = new(StringComparer.Ordinal)
    {
        ["1"] = ZRStoryTarget.GetOptionButton,
        ["2"] = ZRStoryTarget.GetMailButton,
        ["3"] = ZRStoryTarget.GetLeaderboardButton,
        ["4"] = ZRStoryTarget.GetAchievementButton,
        ["5"] = ZRStoryTarget.GetMapButton,
        ["6"] = ZRStoryTarget.GetShopButton,
        ["Gift_Login"] = ZRStoryTarget.GetSignInAwardButton,
        ["Gift_Newbie"] = ZRStoryTarget.GetNewbieGiftButton,
        ["Gift_BaseLevelUp"] = ZRStoryTarget.GetBaseUpGiftButton,
        ["14"] = ZRStoryTarget.GetWarehouseButton,
        ["15"] = ZRStoryTarget.GetTrainingLevelButton,
        ["16"] = ZRStoryTarget.GetPlayerInfoButton,
        ["16_1"] = ZRStoryTarget.GetPlayerInfoDetails,
        ["16_2"] = ZRStoryTarget.GetClosePlayerInfoDetails,
        ["17"] = ZRStoryTarget.GetPlayerCostButton,
        ["20"] = ZRStoryTarget.GetResourceMoneyButton,
        ["21"] = ZRStoryTarget.GetCommandUpgradeButton,
        ["22"] = ZRStoryTarget.GetFormationButton,
        ["23"] = ZRStoryTarget.GetUpgradeButton,
        ["24"] = ZRStoryTarget.GetUpgradeCommitButton,
        ["25"] = ZRStoryTarget.GetStarButton,
        ["26"] = ZRStoryTarget.GetStarCommitButton,
        ["27"] = ZRStoryTarget.GetDismissButton,
        ["28"] = ZRStoryTarget.GetDefenceBuildingUpgardeButton,
        ["TG_1"] = ZRStoryTarget.GetTechBuilding,
        ["TG_Back"] = ZRStoryTarget.GetTechBackButton,
        ["TG_Lv1"] = ZRStoryTarget.GetTechUnitButton,
        ["JZ_Slot"] = ZRStoryTarget.GetCreateUnitSlot,
        ["JZ_INF"] = () => ZRStoryTarget.GetCreateUnitSort(2),
        ["JZ_ID2"] = () => ZRStoryTarget.GetCreateUnitItem(2),
        ["JZ_Quality"] = ZRStoryTarget.GetCreateUnitQualityIcon,
        ["JZ_Resource"] = ZRStoryTarget.GetCreateUnitCostResources,
        ["JZ_Form1"] = ZRStoryTarget.GetCreateUnitFormButton,
        ["JZ_Tank"] = () => ZRStoryTarget.GetCreateUnitSort(1),
        ["JZ_ID1"] = () => ZRStoryTarget.GetCreateUnitItem(1),
        ["UpTank"] = () => ZRStoryTarget.GetUpgradeTroop(ZRData.Tables.UnitIds.Tank),
        ["UpTank_Upgrade1"] = ZRStoryTarget.GetUpgradeButton,
        ["UpTank_1"] = ZRStoryTarget.GetUnitUpgradeInfo,
        ["UpTank_2"] = ZRStoryTarget.GetUnitUpgradeCostResources,
        ["UpTank_Upgrade2"] = ZRStoryTarget.GetUnitUpgradeCommitButton,
        ["UpTank_Back"] = ZRStoryTarget.GetUnitUpgradeBackButton,
        ["HQ_1"] = ZRStoryTarget.GetCommand,
        ["HQ_2"] = ZRStoryTarget.GetCommandUpgradePropertyAnchor,
        ["HQ_3"] = ZRStoryTarget.GetCommandUpgradeButton,
        ["HQ_4"] = ZRStoryTarget.GetCommandUpgradeUnlockItemAnchor,
        ["HQ_5"] = ZRStoryTarget.GetCommandUpgradeCommitButton,
        ["HQ_6"] = ZRStoryTarget.GetCommandUpgradeUnlockSlot,
        ["SC_1"] = ZRStoryTarget.GetCardBuilding,
        ["SC_2"] = () => ZRStoryTarget.GetCardBag(1),
        ["SC_3"] = ZRStoryTarget.GetBuyCardDialogRightButton,
        ["SC_Back"] = ZRStoryTarget.GetCardBuildingBackButton,
        ["JZ_Gun"] = () => ZRStoryTarget.GetCreateUnitSort(3),
        ["JZ_ID3"] = () => ZRStoryTarget.GetCreateUnitItem(3),
        ["JZ_ID4"] = () => ZRStoryTarget.GetCreateUnitItem(4),
        ["Tower_1"] = () => ZRStoryTarget.GetDefenceBuilding(ZRData.Tables.UnitIds.Strongpoint),
        ["Slot_1"] = ZRStoryTarget.GetFirstTroop,
        ["UpArtyF"] = () => ZRStoryTarget.GetUpgradeTroop(3),
        ["SC_4"] = ZRStoryTarget.GetCardDialogBackground,
        ["30"] = ZRStoryTarget.GetShelterButton,
        ["30_1"] = ZRStoryTarget.GetShelterItem,
        ["defend_gold_desc"] = ZRStoryTarget.GetShelterMoneyAnchor,
        ["31"] = ZRStoryTarget.GetHelpButton,
        ["32"] = ZRStoryTarget.GetHelpButton,
        ["30_2"] = ZRStoryTarget.GetDefenceButton,
    };

    /// <summary>
    /// A live view of the table's keys, got without running a getter.
    /// </summary>
    public static IReadOnlyCollection<string> Ids => m_dicUIButtonByID.Keys;

    /// <summary>
    /// True means only that the id is known: the getter is not run, so Get may still give null for
    /// it.
    /// </summary>
    public static bool Has(string id) => m_dicUIButtonByID.ContainsKey(id);

    /// <summary>Whatever the getter gives, shown or not; null for an id that is not in the table.</summary>
    public static SceneObject? Get(string id) => m_dicUIButtonByID.TryGetValue(id, out var getter) ? getter() : null;

    /// <summary>The target only while it is on the screen, so that an element waits for a window that is opening.</summary>
    public static SceneObject? Find(string id) => Get(id) is { ActiveInHierarchy: true } shown ? shown : null;
}
