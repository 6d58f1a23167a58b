/*
 * Answers questions about troops, defences, slots, factories, headquarters and supply by reading
 * PlayerSave anew on each call, so a change in the save shows in the next answer. Most rules start
 * from the command level: it picks the slot lists, the supply item and the newly opened slots. A
 * troop's slot type and cost come from the tables through GetUnit2ConfItem, while its slot and
 * repair time come from the save. Stored times are server times, and SecondsUntil turns them into
 * seconds left.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Adapters;

public sealed partial class ZRDataAdapter
{
    static DataSave.Building Building => PlayerSave.building;

    /// <summary>
    /// A factory's place in this array is its number: FactoryNumbers returns it and GetFactoryCD
    /// takes it, so the order must stay.
    /// </summary>
    static (bool Owned, int ReadyAt)[] Factories =>
        [
            (Building.factory0 != 0, Building.factory0cd),
            (Building.factory1 != 0, Building.factory1cd),
            (Building.factory2 != 0, Building.factory2cd),
        ];

    /// <summary>
    /// Takes the star level of the highest command level, not of the current one, so the answer is
    /// the final cap.
    /// </summary>
    public int GetStarMaxLevel() => GetCommandConfItem(GetCurCommandConfItem().GetMaxLevel()).GetUnlockStarLevel();

    public IUnit2ConfItem GetUnit2ConfItem(string troopId)
    {
        var troop = PlayerSave.troops[troopId];
        return GetUnit2ConfItem(troop.unitId, troop.grade, troop.reform, troop.star);
    }

    public List<string> GetCurTroopList() => [.. PlayerSave.troops.Keys];

    public int GetTroopSlot(string troopId) => PlayerSave.troops[troopId].slot;

    public int GetTroopRepairTime(string troopId) => SecondsUntil(PlayerSave.troops[troopId].cd);

    /// <summary>
    /// True only while the cooldown still runs: a troop with 0 seconds left has nothing to repair.
    /// </summary>
    public bool CanTroopRepair(string troopId) => GetTroopRepairTime(troopId) > 0;

    public string GetTroopName(string troopId) => PlayerSave.troops[troopId].troopName;

    public string GetTroopBirthName(int unitId) => PlayerSave.RandomTroopName(unitId);

    public Dictionary<string, string> GetTroopExploit(string troopId) =>
        new()
        {
            ["COMBAT"] = "929",
            ["SURVIVE"] = "999",
            ["DESTORY"] = "30%",
            ["POWER"] = "12958",
        };

    public List<int> GetCurDefenceList() => [.. PlayerSave.defences.Keys];

    public IDefenceConfItem GetDefenceConfItem(int defenceId, int reform) => new DefenceConfItem(defenceId, reform);

    /// <summary>
    /// The key is the defence's id in the save, while the table row is found by the unitId stored
    /// under it. An id that the save lacks gives null.
    /// </summary>
    public IDefenceConfItem? GetCurDefenceConfItem(int defenceId) =>
        PlayerSave.defences.TryGetValue(defenceId, out var defence)
            ? GetDefenceConfItem(defence.unitId, defence.reform)
            : null;

    public int GetUsedTroopCost() => GetCurTroopList().Sum(troopId => GetUnit2ConfItem(troopId).GetTroopCost());

    /// <summary>
    /// Looks up each troop's table item again, so the sum follows changes of grade, reform and
    /// star.
    /// </summary>
    public int GetEmptyTroopCost() => GetCurSupplyConfItem().GetTroopCost() - GetUsedTroopCost();

    public bool IsHaveEmptySlot(int slotType) =>
        GetUsedSlotList(slotType).Count < GetCurCommandConfItem().GetSlotList(slotType).Count;

    public List<int> GetEmptySlotList(int slotType) =>
        [.. GetCurCommandConfItem().GetSlotList(slotType).Where(slot => PlayerSave.IsFreeSlot(Tables, slotType, slot))];

    /// <summary>
    /// -1 means that no slot is free, which keeps it apart from a slot numbered 0.
    /// </summary>
    public int GetFirstEmptySlot(int slotType) => GetEmptySlotList(slotType).FirstOrDefault(-1);

    public List<int> GetUsedSlotList(int slotType) =>
        [
            .. GetCurTroopList()
                .Where(troopId => GetUnit2ConfItem(troopId).GetSlotType() == slotType)
                .Select(GetTroopSlot)
                .Order(),
        ];

    /// <summary>
    /// Slots that the current level lists and the level before did not. With [1, 2] at level 2 and
    /// [1, 2, 3] at level 3, level 3 gives [3]. Level 1 has no level before it, so its whole list
    /// is new.
    /// </summary>
    public List<int> GetNewSlot(int slotType)
    {
        int level = GetCurCommandLevel();
        var earlier = level > 1 ? GetCommandConfItem(level - 1).GetSlotList(slotType) : [];
        return [.. GetCommandConfItem(level).GetSlotList(slotType).Except(earlier)];
    }

    public List<int> GetLockedSlot(int slotType) => GetCurCommandConfItem().GetLockedSlotList(slotType);

    public List<int> GetCurFactory() => FactoryNumbers(owned: true);

    /// <summary>
    /// Number 0 is left out even when it is not owned, so only 1 and 2 can be offered.
    /// </summary>
    public List<int> GetCanBuyFactory() => FactoryNumbers(owned: false).FindAll(number => number > 0);

    /// <summary>
    /// A number outside the array yields a default pair with ReadyAt 0, which the clamp turns into
    /// 0 seconds.
    /// </summary>
    public int GetFactoryCD(int factoryId) => SecondsUntil(Factories.ElementAtOrDefault(factoryId).ReadyAt);

    public bool CanFactoryRepair() => GetCurTroopList().Exists(CanTroopRepair);

    public ICommandConfItem GetCommandConfItem(int lv) => new CommandConfItem(lv);

    public ICommandConfItem GetCurCommandConfItem() => GetCommandConfItem(GetCurCommandLevel());

    public int GetCurCommandLevel() => PlayerSave.GetBuildingLevelCommand();

    public int GetCurCommandExp() => 0;

    public bool IsCurCommandUpgrading() => Building.commandUpgradeStatus == DataSave.Building.Upgrading;

    public int GetCurCommandUpgradeRemainTime() => PlayerSave.CommandUpgradeTimeLeft(GetServerTime());

    /// <summary>
    /// Goes below zero once the finish time has passed, so a caller can see by how much.
    /// </summary>
    public int GetCurCommandUpgradeRemainTimeNoClamp() => Building.commandUpgradeTime - GetServerTime();

    public ISupplyConfItem GetSupplyConfItem(int lv) => new SupplyConfItem(lv);

    /// <summary>
    /// Climbs from supply level 1 while the next level's command level is reached. If levels 1, 2
    /// and 3 need command levels 1, 3 and 5, then lv 4 gives supply level 2. An item that is its
    /// own upgrade is the top and ends the loop.
    /// </summary>
    public ISupplyConfItem GetSupplyConfItemByCommandLv(int lv)
    {
        var item = GetSupplyConfItem(1);
        while (item.GetUpgradeItem() is var next && next != item && lv >= next.GetCommandLevel())
            item = next;
        return item;
    }

    public ISupplyConfItem GetCurSupplyConfItem() => GetSupplyConfItem(GetCurCommandLevel());

    public int GetCurSupplyLevel() => GetSupplyConfItemByCommandLv(GetCurCommandLevel()).GetLevel();

    static List<int> FactoryNumbers(bool owned) =>
        [.. Factories.Index().Where(factory => factory.Item.Owned == owned).Select(factory => factory.Index)];

    /// <summary>
    /// Ready at 1000 gives 60 at server time 940, and 0 at 1010.
    /// </summary>
    int SecondsUntil(int serverTime) => int.Max(serverTime - GetServerTime(), 0);
}
