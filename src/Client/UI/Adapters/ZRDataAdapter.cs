/*
 * Holds the player's side of the adapter: newbie progress, experience, points, cost, money and
 * prices in medals. Figures are read from the save on each call, while the fields here are filled
 * on demand by the unit tree methods. Screens reach it as IDataAdapter. The price method joins a
 * resource and a waiting time into one sum of medals, using the formulas of DataSave.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Adapters;

/// <summary>Answers the screens from the save and the tables. It keeps only what depends on the tables alone.</summary>
public sealed partial class ZRDataAdapter : IDataAdapter
{
    /// <summary>
    /// From page to unit to that unit's chain of steps, one entry for each page asked for.
    /// </summary>
    readonly Dictionary<int, Dictionary<int, List<IUnit2ConfItem>>> m_unitTreeNodeIndex = [];
    readonly Dictionary<int, Dictionary<int, List<IUnit2ConfItem>>> m_unitCreateNodeIndex = [];
    readonly Dictionary<int, List<int>> m_lineListIndex = [];
    readonly Dictionary<int, List<int>> m_createListIndex = [];
    readonly Dictionary<int, int> m_startLvIndex = [];

    /// <summary>
    /// Null until the first request. The map below is built from this list, so the two hold the
    /// same items.
    /// </summary>
    List<IUnit2ConfItem>? m_allBlueprint;
    Dictionary<int, Dictionary<int, IUnit2ConfItem>>? m_unitTreeNode;

    const string FreePlayState = "ZRStoryState";

    static DataSave.Player Player => PlayerSave.player;

    public static int CalculateMedalFormula(int x, double a, double b, double k) => DataSave.CalcX2Medal(x, a, b, k);

    public List<RewardEntry> GetRewardsParam(string rewards) => RewardList.Parse(rewards);

    /// <summary>
    /// Looks for a table row at the current status and substatus, with 0 as the third key and then
    /// 1. One of them is enough for true.
    /// </summary>
    public bool IsNewbieConstraint()
    {
        var (status, subStatus) = (Player.newbieStatus, Player.newbieStatusSub);
        AppLog.Info($"NewbieStatus:{status} NewbieStatusSub:{subStatus}");
        var steps = Tables.NewbieUIElement.IndexMainSubStep;
        return (steps.Find(status, subStatus, 0) ?? steps.Find(status, subStatus, 1)) is not null;
    }

    /// <summary>
    /// The base is free when the table has no row for the current status pair, or when that row
    /// names the free play state.
    /// </summary>
    public bool IsBaseInNewbieFree() =>
        Tables.NewbieUIState.IndexMainSubTask.Find(Player.newbieStatus, Player.newbieStatusSub)
            is null
                or { State: FreePlayState };

    public List<IAPMedalItem> GetIAPMedal() => [.. Tables.IAPMedal.GetItems()];

    public List<IAPMoneyItem> GetIAPMoney() => [.. Tables.IAPMoney.GetItems()];

    public List<int> GetNewbieGiftUnlockCommandList() =>
        [.. Tables.NewbieGiftBag.GetItems().Select(bag => bag.UnlockBaseLevel)];

    /// <summary>
    /// A group without an entry has 0 points.
    /// </summary>
    public int GetStarExp(int unitGroupId) => PlayerSave.elitePoints.GetValueOrDefault(unitGroupId);

    public int GetResearchPoints(int unitId) => PlayerSave.researchPoints.GetValueOrDefault(unitId);

    public int GetStarExpTotal() => PlayerSave.elitePoints.Values.Sum();

    public int GetResearchPointsTotal() => PlayerSave.researchPoints.Values.Sum();

    public string GetPlayerName() => Player.name;

    public int GetPlayerCurLevel() => Player.level;

    public int GetPlayerMaxLevel() => Tables.GlobalValueInt("MaxPlayerLevel");

    public int GetPlayerCurExp() => Player.exp;

    public int GetPlayerCost() => PlayerSave.GetPlayerCost();

    public int GetPlayerCostMax() => PlayerSave.GetPlayerCostMax();

    public int GetPlayerBuyCostPrice() => PlayerSave.GetPlayerCostPrice();

    public IPlayerConfItem GetPlayerConfItem(int playerLevel) => new PlayerConfItem(playerLevel);

    public IPlayerConfItem GetCurPlayerConfItem() => GetPlayerConfItem(GetPlayerCurLevel());

    public int GetServerTime() => Gate.GetServerTime();

    /// <summary>
    /// The places follow ZREnum.ResourceType: cash stands at 1 and medals at 3, with 0 in the
    /// places between.
    /// </summary>
    public IResource GetResource() => new ResourceGroup([0, Player.money, 0, Player.medal]);

    public IResource? GetResourceVolume() => null;

    /// <summary>
    /// The price in medals of paying at once: medals count as they are, cash is converted, and the
    /// time left is added. If the resource holds 5 medals and cash worth 4, with no time left, the
    /// price is 9. A null resource adds nothing.
    /// </summary>
    public IResource GetResource(IResource? resource, int time, int timeType)
    {
        int price = resource?.Get(ZREnum.ResourceType.Medal) ?? 0;
        // The pattern fails on null as well as on 0 or less, so only a positive sum is converted.
        if (resource?.Get(ZREnum.ResourceType.Steel) is > 0 and var cash)
            price += DataSave.CalcMoney2Medal(cash);
        // The kind of wait picks the formula. A time of 0 or less, or another kind, adds nothing.
        price += (time, timeType) switch
        {
            (> 0, ZREnum.ImmediateTimeType.Repair) => DataSave.CalcUnitTime2Medal(time),
            (> 0, ZREnum.ImmediateTimeType.Upgrade) => DataSave.CalcBuildingTime2Medal(time),
            _ => 0,
        };
        return new Resource(ZREnum.ResourceType.Medal, price);
    }

    public int GetResearchPointsToMedal(int points) => DataSave.CalcResearchPoint2Medal(points);
}
