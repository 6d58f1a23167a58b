/*
 * Describes the headquarters level by level and answers at which level a given number of box slots
 * is reached. The constructor goes through the loaded rows once and notes each row's level under
 * the length of its BoxList, so the later query is a plain lookup.
 */
namespace ZRData.Tables;

/// <summary>What a headquarters level costs and opens.</summary>
public sealed class BuildingInfoCommandItem : ConfItem
{
    public int Level;
    public int PlayerLevel;
    public int[] BoxList = [];
    public int UpgradeMoney;
    public int PlayerCost;
    public int PvPCost;

    /// <summary>By slot type.</summary>
    public int[] UnitSlot = [];
    public int[] UnitSlotMax = [];
    public int UnlockStar;
    public int PvPRewardExp;
    public int PvPRewardMoney;
    public int UpgradeTime;
    public int UnlockDefenceId;
    public string ModelTemplate = "";
    public string[] UpgradeModel = [];
    public string[] UpgradeEffect = [];
    public string CameraAnchor = "";
    public string Icon = "";
    public int[] UpgradeCampaign = [];
    public string UpgradeCampaignDesc = "";
}

/// <summary>The <see cref="BuildingInfoCommandItem"/> rows, by level.</summary>
public sealed class BuildingInfoCommandTable : ConfTable<BuildingInfoCommandItem>
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;

    /// <summary>
    /// Keyed by slot count. If levels 1 and 2 have two slots and level 3 has four, then 2 gives 1,
    /// 4 gives 3, and 3 gives 0, since no row has exactly three.
    /// </summary>
    readonly LowestLevels boxCountNeedLevelIndex = [];

    public BuildingInfoCommandTable(RowMaps rows)
        : base(rows)
    {
        // Only the number of BoxList entries matters here, not their values.
        foreach (var item in GetItems())
            boxCountNeedLevelIndex.Make(item.BoxList.Length, item.Level);
    }

    /// <summary>The lowest level with exactly that many box slots, or 0.</summary>
    public int GetUnlockBoxCountNeedLevel(int count) => boxCountNeedLevelIndex.GetValueOrDefault(count);
}
