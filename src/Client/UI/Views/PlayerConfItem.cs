/*
 * Answers for one player level from tables keyed by that level: the experience from PlayerExp, the
 * look of the base from PlayerUnlockLevel and the opened units from UnitInfo. The lists are built
 * anew at each call.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One player level: the experience that it needs and how the base looks at it.</summary>
public sealed class PlayerConfItem(int lv) : IPlayerConfItem
{
    PlayerUnlockLevelItem Unlocks => Required(Tables.PlayerUnlockLevel.IndexUnlockLevel.Find(lv), lv);

    public int GetNeedExp() => Required(Tables.PlayerExp.IndexLevel.Find(lv), lv).NeedExp;

    public int GetPlayerCost() => 0;

    public int GetPvPAttackCost() => 0;

    public int GetPvPDefenceCost() => 0;

    public int GetMaxUnitLevel(int quality) => 0;

    /// <summary>
    /// Depends on the count alone and not on this item's level, because chests are opened by the
    /// headquarters table.
    /// </summary>
    public int GetUnlockBoxNeedPlayerLevel(int count) => Tables.BuildingInfoCommand.GetUnlockBoxCountNeedLevel(count);

    public int GetUnlockLevelCount() => 0;

    public string GetBaseResourceBundle() => Unlocks.BaseResourceBundle;

    public string GetBaseHomeScene() => Unlocks.BaseHomeScene;

    public string GetExtraResourceBundle() => Unlocks.ExtraResourceBundle;

    public List<string> GetUnitPatrolPaths() => [.. Unlocks.UnitPatrolPaths];

    public List<string> GetPatrolUnits() => [.. Unlocks.PatrolUnits];

    /// <summary>
    /// Lists the units filed under exactly this level, not those of the levels below it.
    /// </summary>
    public List<int> GetUnlockUnit() => Tables.UnitInfo.IndexNeedPlayerLevel.Find(lv).ConvertAll(unit => unit.UnitId);

    public List<string> GetAddTemplate() => [.. Unlocks.AddTemplates];

    public List<string> GetUpgradeEffect() => [.. Unlocks.UpgradeEffect];
}
