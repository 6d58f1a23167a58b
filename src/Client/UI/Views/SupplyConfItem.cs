/*
 * Describes one supply level from its table row and judges whether the player can buy the next.
 * The item holds only its level, and an upgrade is judged on the next level's item, because a
 * row's command level and money are what it takes to reach that row.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One level of the supply station.</summary>
public sealed class SupplyConfItem(int lv) : ISupplyConfItem
{
    BuildingInfoSupplyItem Row => Required(GetConfItem(), lv);

    public BuildingInfoSupplyItem? GetConfItem() => Tables.BuildingInfoSupply.IndexLevel.Find(lv);

    public int GetLevel() => lv;

    public int GetMaxLevel() => Tables.GlobalValueInt("MaxSupplyLevel");

    /// <summary>
    /// At the top level the item returns itself instead of null, so callers must compare the two to
    /// learn that no step is left.
    /// </summary>
    public ISupplyConfItem GetUpgradeItem() => lv < GetMaxLevel() ? Adapter.GetSupplyConfItem(lv + 1) : this;

    /// <summary>
    /// The comparison with this comes first, or the top level would be judged on its own cost.
    /// </summary>
    public bool CanUpgrade() =>
        GetUpgradeItem() is var next && next != this && next.IsReachCommandLevel() && next.IsSufficeCost();

    public int GetCommandLevel() => Row.CommandLevel;

    public bool IsReachCommandLevel() => Adapter.GetCurCommandLevel() >= GetCommandLevel();

    public IResource GetCost() => Cash(Row.UpgradeMoney);

    public bool IsSufficeCost() => CanAfford(GetCost());

    public string GetTemplateName() => Row.ModelTemplate;

    public List<string> GetUpgradeEffect() => [.. Row.UpgradeEffect];

    public int GetTroopCost() => Row.BaseCost;

    public int GetTroopCount() => Row.TroopCount;

    public int GetPvPAttackCost() => Row.PvPAttackCost;

    public int GetPvPDefenceCost() => Row.PvPDefenceCost;

    public string GetName() => Words.GetGlobal("Supply");

    public string GetModelAnchor() => "Supply_Station";

    public string GetUIAnchor() => "Building3_Supply_Station_UI_1";

    public string GetUpgradeAnchor() => "Building3_Supply_Station_UI_2";

    public string GetCameraAnchor() => Row.CameraAnchor;

    public string GetIcon() => Row.Icon;
}
