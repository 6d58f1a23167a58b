/*
 * Describes one headquarters level from its table row and checks the player's save against it. An
 * upgrade is judged on the next level's item: GetUpgradeItem supplies it, CanUpgradeShow tests its
 * player level and campaign conditions, and CanUpgrade adds its cost. The cost and conditions in a
 * row are thus those of reaching that level, not of leaving it.
 */
using Client.Home.Buildings;
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One level of the headquarters: what it asks for and what it opens.</summary>
public sealed class CommandConfItem(int lv) : ICommandConfItem
{
    BuildingInfoCommandItem Row => Required(GetConfItem(), lv);

    /// <summary>
    /// Null when the table has no row for the level; the getters that need a row go through Row
    /// instead.
    /// </summary>
    public BuildingInfoCommandItem? GetConfItem() => Tables.BuildingInfoCommand.IndexLevel.Find(lv);

    public int GetLevel() => lv;

    public int GetMaxLevel() => Tables.GlobalValueInt("MaxCommandLevel");

    /// <summary>
    /// The top level returns itself, which CanUpgradeShow relies on to see that nothing follows:
    /// with a maximum of 10, level 9 gives level 10 and level 10 gives this same object.
    /// </summary>
    public ICommandConfItem GetUpgradeItem() => lv < GetMaxLevel() ? Adapter.GetCommandConfItem(lv + 1) : this;

    /// <summary>
    /// The cost is tested last, as at the top level it would be this level's own price.
    /// </summary>
    public bool CanUpgrade() => CanUpgradeShow() && GetUpgradeItem().IsSufficeCost();

    public bool CanUpgradeShow() =>
        GetUpgradeItem() is var next && next != this && next.IsReachPlayerLevel() && next.IsCompleteUnlockBattle();

    public int GetPlayerLevel() => Row.PlayerLevel;

    public bool IsReachPlayerLevel() => PlayerSave.ReachesPlayerLevelOf(Row);

    public IResource GetCost() => Cash(Row.UpgradeMoney);

    public bool IsSufficeCost() => CanAfford(GetCost());

    public string GetUnlockBattleContent() => Words.GetCommandUpgradeCampaignDesc(Row.UpgradeCampaignDesc);

    /// <summary>A level that names no campaign level asks for none, as the server sees it.</summary>
    public bool IsCompleteUnlockBattle() => PlayerSave.HasWonUpgradeCampaign(Row);

    /// <summary>
    /// Matches blueprints opened at exactly this level, leaving out those of lower levels.
    /// </summary>
    public List<IUnit2ConfItem> GetUnlockBlueprint() =>
        Adapter.GetAllBlueprint().FindAll(item => item.GetUnlockCommandLevel() == lv);

    public List<IUnit2ConfItem> GetUnlockBlueprintWithUnit() =>
        GetUnlockBlueprint().FindAll(item => item.IsFirstNode());

    public List<IUnit2ConfItem> GetUnlockBlueprintWithoutUnit() =>
        GetUnlockBlueprint().FindAll(item => !item.IsFirstNode());

    /// <summary>
    /// An id of 0 or less means that the level opens no defence.
    /// </summary>
    public List<IDefenceConfItem> GetUnlockDefence() =>
        Row.UnlockDefenceId > 0 ? [Adapter.GetDefenceConfItem(Row.UnlockDefenceId, 0)] : [];

    public bool GetUnlockUpgradeSupply() => Tables.BuildingInfoSupply.IndexCommandLevel.Find(lv) is not null;

    public string GetTemplateName() => Row.ModelTemplate;

    public List<string> GetUpgradeModel() => [.. Row.UpgradeModel];

    public List<string> GetUpgradeEffect() => [.. Row.UpgradeEffect];

    /// <summary>
    /// A slot type beyond the row's list counts as 0 slots, so GetSlotList is then empty.
    /// </summary>
    public int GetMaxSlotCount(int slotType) => Row.UnitSlot.ElementAtOrDefault(slotType);

    public List<int> GetSlotList(int slotType) => [.. Enumerable.Range(0, GetMaxSlotCount(slotType))];

    /// <summary>
    /// Slot indexes start at 0 and the open ones are skipped: with 3 open of 5, this gives 3 and 4.
    /// </summary>
    public List<int> GetLockedSlotList(int slotType) =>
        [.. Enumerable.Range(0, Row.UnitSlotMax.ElementAtOrDefault(slotType)).Skip(GetMaxSlotCount(slotType))];

    public int GetUnlockStarLevel() => Row.UnlockStar;

    /// <summary>
    /// Hit points come from the unit attribute table, under the headquarters' unit id, and not from
    /// this level's building row.
    /// </summary>
    public int GetHP() => Required(Tables.UnitAttribute.Find(UnitIds.Headquarters, lv), lv).HP;

    public int GetPvPAttackCost() => Adapter.GetSupplyConfItemByCommandLv(lv).GetPvPAttackCost();

    public int GetPvPDefenceCost() => Adapter.GetSupplyConfItemByCommandLv(lv).GetPvPDefenceCost();

    public int GetPlayerCost() => Row.PlayerCost;

    public int GetTime() => Row.UpgradeTime;

    public string GetName() => Words.GetGlobal("HeadQuartersInfo_Lable_Name");

    public string GetModelAnchor() => ZRBuilding3Command.ModelAnchorName;

    public string GetUIAnchor() => ZRBuilding3Command.LabelAnchor;

    public string GetUpgradeAnchor() => ZRBuilding3Command.UpgradeAnchor;

    public string GetCameraAnchor() => Row.CameraAnchor;

    public string GetIcon() => Row.Icon;
}
