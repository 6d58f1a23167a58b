namespace Client.UI.Adapters;

/// <summary>The screens' door to the save and the tables. Times are whole seconds of server time.</summary>
public interface IDataAdapter
{
    List<RewardEntry> GetRewardsParam(string rewards);

    /// <summary>Whether the guide is steering the player through its present step.</summary>
    bool IsNewbieConstraint();
    bool IsBaseInNewbieFree();
    List<IAPMedalItem> GetIAPMedal();
    List<IAPMoneyItem> GetIAPMoney();
    List<int> GetNewbieGiftUnlockCommandList();

    /// <summary>The group's elite points, which buy stars.</summary>
    int GetStarExp(int unitGroupId);
    int GetResearchPoints(int unitId);
    int GetStarExpTotal();
    int GetResearchPointsTotal();
    string GetPlayerName();
    int GetPlayerCurLevel();
    int GetPlayerMaxLevel();
    int GetPlayerCurExp();

    /// <summary>The player's stamina.</summary>
    int GetPlayerCost();
    int GetPlayerCostMax();
    int GetPlayerBuyCostPrice();
    IPlayerConfItem GetPlayerConfItem(int playerLevel);
    IPlayerConfItem GetCurPlayerConfItem();
    int GetServerTime();

    /// <summary>The player's cash and medals.</summary>
    IResource GetResource();

    /// <summary>Null: nothing limits what the player can hold.</summary>
    IResource? GetResourceVolume();

    /// <summary>The medals that pay a cost and skip some seconds of a <see cref="ZREnum.ImmediateTimeType"/>.</summary>
    IResource GetResource(IResource? resource, int time, int timeType);
    int GetResearchPointsToMedal(int points);
    int GetStarMaxLevel();
    IUnit2ConfItem GetUnit2ConfItem(string troopId);
    List<string> GetCurTroopList();
    int GetTroopSlot(string troopId);

    /// <summary>The seconds of repair that are left.</summary>
    int GetTroopRepairTime(string troopId);
    bool CanTroopRepair(string troopId);
    string GetTroopName(string troopId);

    /// <summary>A name to propose for a new troop.</summary>
    string GetTroopBirthName(int unitId);

    /// <summary>The same for every troop: the save keeps no battle records.</summary>
    Dictionary<string, string> GetTroopExploit(string troopId);
    List<int> GetCurDefenceList();
    IDefenceConfItem GetDefenceConfItem(int defenceId, int reform);
    IDefenceConfItem? GetCurDefenceConfItem(int defenceId);

    /// <summary>The supply that the troops take up.</summary>
    int GetUsedTroopCost();

    /// <summary>The supply that is left; it can be negative.</summary>
    int GetEmptyTroopCost();
    bool IsHaveEmptySlot(int slotType);
    List<int> GetEmptySlotList(int slotType);

    /// <summary>-1 when every slot is taken.</summary>
    int GetFirstEmptySlot(int slotType);
    List<int> GetUsedSlotList(int slotType);

    /// <summary>The slots that the present command level added.</summary>
    List<int> GetNewSlot(int slotType);
    List<int> GetLockedSlot(int slotType);
    List<int> GetCurFactory();

    /// <summary>The first factory is never for sale.</summary>
    List<int> GetCanBuyFactory();
    int GetFactoryCD(int factoryId);
    bool CanFactoryRepair();
    ICommandConfItem GetCommandConfItem(int lv);
    ICommandConfItem GetCurCommandConfItem();
    int GetCurCommandLevel();
    int GetCurCommandExp();
    bool IsCurCommandUpgrading();
    int GetCurCommandUpgradeRemainTime();
    int GetCurCommandUpgradeRemainTimeNoClamp();
    ISupplyConfItem GetSupplyConfItem(int lv);

    /// <summary>The highest supply level that a command level allows, and at least the first.</summary>
    ISupplyConfItem GetSupplyConfItemByCommandLv(int lv);

    /// <summary>The supply level that has the command level's number.</summary>
    ISupplyConfItem GetCurSupplyConfItem();
    int GetCurSupplyLevel();

    /// <summary>The first step of every grade of every unit that the player can own.</summary>
    List<IUnit2ConfItem> GetAllBlueprint();

    /// <summary>The blueprints by unit and grade.</summary>
    Dictionary<int, Dictionary<int, IUnit2ConfItem>> GetAllUnitTreeNode();
    List<int> GetUnitTreePage();

    /// <summary>Every level of each unit on a page, by unit.</summary>
    Dictionary<int, List<IUnit2ConfItem>> GetUnitTreeNode(int unitTreeId);
    Dictionary<int, List<IUnit2ConfItem>> GetUnitCreateNode(int unitTreeId);

    /// <summary>The command level that unlocks the first unit of a page.</summary>
    int GetUnitTreeStartLv(int unitTreeId);

    /// <summary>The command levels that a page spans.</summary>
    List<int> GetUnitTreeColumn(int unitTreeId);

    /// <summary>The units of a page, from the top down.</summary>
    List<int> GetUnitTreeLine(int unitTreeId);

    /// <summary>The units of a page in the order of the troop creation screen.</summary>
    List<int> GetUnitCreateLine(int unitTreeId);
    string GetUnitTreePageTag(int unitTreeId);

    /// <summary>Counted from 1; 0 where the unit or its level is not on the page.</summary>
    (int Row, int Column) GetUnitTreePosition(int unitTreeId, IUnit2ConfItem confitem);
    IUnit2ConfItem GetUnit2ConfItem(int unitId, int grade, int reform, int star);
    IUnit2ConfItem? GetPreGradeConfItem(IUnit2ConfItem item);
    IUnit2ConfItem? GetNextGradeConfItem(IUnit2ConfItem item);
    int GetOwnedReformPoint(int unitId);

    /// <summary>The cash for a run of levels, both ends included.</summary>
    IResource GetUpgradeCost(int unitId, int startLv, int endLv);

    /// <summary>The blueprints for a run of levels, both ends included.</summary>
    List<IUnit2ConfItem> GetUpgradeBlueprint(int unitId, int startLv, int endLv);
    Dictionary<int, int> GetUnitIdToPage();
    IBoxConfItem GetBoxConfItem(int boxId);

    /// <summary>The chests on offer at a command level.</summary>
    List<int> GetBoxList(int level);
    List<int> GetCurBoxList();
    List<int> GetCurUnlockGermanQualityList();
    List<int> GetCurUnlockAlliedQualityList();
    IMailConfItem GetMailConfItem(int curCount);
    int GetMailCount();

    /// <summary>Grouped as the save groups them; a group can be empty.</summary>
    List<List<IAchievementConfItem>> GetAchievementList();
    List<ILeaderboardConfItem> GetLeaderboardList();
    List<int>? GetOwnedUnitList();
    List<int>? GetProduceUnitList(int buildingType);
    int GetUnitBlueprintCount(int unitId);
    int GetUnitLevel(int unitId);
    int GetUnitNextLevel(int unitId);
    List<int>? GetKeepGearList();
    List<int> GetCreateGearList();
    IGearConfItem GetGearConfItem(int gearId);
    List<int> GetEquipableGearList(int unitType);
    List<int> GetShelterTaskList();
    int GetCurShelterTask();
    IShelterConfItem GetShelterConfItem(int taskId);
    List<string> GetReportList();
    IReportConfItem GetReportConfItem(string id);
}
