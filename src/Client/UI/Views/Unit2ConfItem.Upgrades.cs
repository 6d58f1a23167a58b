/*
 * Prices a unit's next steps and tells whether the player can take them. Three tracks are kept
 * apart: levels are paid with money and research points, reforms with money and reform points, and
 * stars need command level and star experience. Each check fetches the next item and compares its
 * price with what the Adapter says is held. HighestPayableLevel extends the level check over the
 * whole chain of open levels.
 */
using ZRGame.Simulation.Kernel;
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

// A cost belongs to the step that it buys, so every rule asks the next step.
public sealed partial class Unit2ConfItem
{
    UnitAttributeItem Attributes => AtLevel(Tables.UnitAttribute.Find);

    public int GetCurResearchPoints() => Adapter.GetResearchPoints(m_unitId);

    public int GetBlueprintCount() => GetCurResearchPoints();

    public int GetCurReformPoint() => Adapter.GetOwnedReformPoint(m_unitId);

    public int GetCurStarExp() => Adapter.GetStarExp(GetUnitGroupId());

    public IResource GetTroopGradeCost() => Cash(Cost.UpgradeMoney);

    public IResource GetTroopReformCost() => GetTroopGradeCost();

    public int GetTroopGradeBlueprint() => Cost.UpgradeReformPoint;

    public int GetTroopReformReformPoint() => Cost.UpgradeReformPoint;

    public int GetTroopGradeReturnReformPoint() => Model.ReformPointReturn;

    public int GetDecomposeReformPoint() => Model.ReformPointDecompose;

    public int GetReformPointDecompose() => Model.ReformPointDecompose;

    public IResource GetDismissReturn() => Cash(Model.MoneyDismiss);

    public int GetReformPointToMedalRatio() => Info.BuyMedal;

    public int GetTroopCost() => Attributes.TroopCost;

    /// <summary>
    /// The experience listed for this item's own star, so a star-up check must ask the next star's
    /// item.
    /// </summary>
    public int GetTroopStarExp() => Required(Tables.UnitStarExp.Find(m_unitId, m_star), (m_unitId, m_star)).StarExp;

    public int GetTroopStarCommandLevel() => DataSave.StarCommandLevel(Tables, m_star);

    /// <summary>
    /// The star that the highest command level unlocks, whatever the player's level now; 0 when
    /// that level has no row.
    /// </summary>
    public int GetMaxStarLevel() =>
        Tables.BuildingInfoCommand.IndexLevel.Find(Adapter.GetCurCommandConfItem().GetMaxLevel())?.UnlockStar ?? 0;

    public IResource GetCreateCost() => Cash(DataSave.CalcTroopCreationPrice(Tables, m_unitId, ModifyLevel).Money);

    public List<IUnit2ConfItem> GetCreateBlueprint() => Adapter.GetUpgradeBlueprint(m_unitId, 1, ModifyLevel);

    /// <summary>
    /// Starts one above this level, which is already paid for: from level 3 to an item of level 6,
    /// the range is 4 to 6.
    /// </summary>
    public IResource GetUpLevelCost(IUnit2ConfItem item) =>
        Adapter.GetUpgradeCost(m_unitId, ModifyLevel + 1, item.GetLevel());

    public List<IUnit2ConfItem> GetUpLevelBlueprint(IUnit2ConfItem item) =>
        Adapter.GetUpgradeBlueprint(m_unitId, ModifyLevel + 1, item.GetLevel());

    public SkillItem[] GetCurSkillList() => DataInScript.GetAllSkills(m_unitId, m_star);

    public SkillItem[] GetAllSkillList() => DataInScript.GetAllSkills(m_unitId, GetMaxStarLevel());

    public bool IsNextGradeUnlock() => GetNextGrade()?.IsUnlock() ?? false;

    public bool IsNextLevelUnlock() => GetUpLevelItem()?.IsUnlock() ?? false;

    public bool IsUpgradeSufficeCost() => GetUpLevelItem() is { } next && CanAfford(next.GetTroopGradeCost());

    public bool IsUpgradeSufficeBlueprint() => IsUpgradeSufficeResearchPoint();

    /// <summary>
    /// With no next level the right side is null, and a comparison with null is false, so a unit at
    /// the top never passes. The reform and star checks below rely on the same rule.
    /// </summary>
    public bool IsUpgradeSufficeResearchPoint() =>
        GetCurResearchPoints() >= GetUpLevelItem()?.GetTroopReformReformPoint();

    /// <summary>The three checks above on one look-up of the next level: every bay at the base asks this every frame.</summary>
    public bool CanUpgrade() =>
        GetAlliance() is ZREnum.Alliance.Allied or ZREnum.Alliance.German
        && GetUpLevelItem() is { } next
        && next.IsUnlock()
        && CanAfford(next.GetTroopGradeCost())
        && GetCurResearchPoints() >= next.GetTroopReformReformPoint();

    public bool CanUpgradeShow() => IsNextLevelUnlock();

    public bool IsUpReformReachCommandLevel() => GetUpReformItem()?.IsReachCommandLevel() == true;

    public bool IsUpReformSufficeCost() => GetUpReformItem() is { } next && CanAfford(next.GetTroopReformCost());

    /// <summary>
    /// Measured against reform points, although the price comes from the same getter that level
    /// checks compare with research points.
    /// </summary>
    public bool IsUpReformSufficeReformPoint() => GetCurReformPoint() >= GetUpReformItem()?.GetTroopReformReformPoint();

    public bool CanUpReform() =>
        IsUpReformReachCommandLevel() && IsUpReformSufficeCost() && IsUpReformSufficeReformPoint();

    public bool IsUpStarReachCommandLevel() =>
        Adapter.GetCurCommandLevel() >= GetUpStarItem()?.GetTroopStarCommandLevel();

    public bool IsUpStarSufficeExp() => GetCurStarExp() >= GetUpStarItem()?.GetTroopStarExp();

    public bool CanUpStar() => IsUpStarReachCommandLevel() && IsUpStarSufficeExp();

    /// <summary>
    /// The levels ahead in order, without this one. The walk ends at the first locked level, even
    /// if a later one would be open.
    /// </summary>
    public List<IUnit2ConfItem> GetCurCanUpLevelItem()
    {
        List<IUnit2ConfItem> chain = [];
        for (var step = GetUpLevelItem(); step is not null && step.IsUnlock(); step = step.GetUpLevelItem())
            chain.Add(step);
        return chain;
    }

    /// <summary>
    /// This level is already bought, so neither its money nor its points count.
    /// </summary>
    public int GetCurCanUpgradeMaxLevel() => HighestPayableLevel(ModifyLevel + 1, pointsBefore: 0);

    /// <summary>
    /// Forming starts from nothing: money counts from level 1, and this level's own points are
    /// added before the first step.
    /// </summary>
    public int GetCurCanFormMaxLevel() => HighestPayableLevel(1, GetTroopReformReformPoint());

    /// <summary>
    /// The highest open level whose whole way the player holds: the money of every level from
    /// <paramref name="firstMoneyLevel"/> and the points of every step after <paramref name="pointsBefore"/>. Points
    /// equal to the sum are enough, as they are for a single step.
    /// </summary>
    int HighestPayableLevel(int firstMoneyLevel, int pointsBefore)
    {
        int held = GetCurResearchPoints();
        // Negative points count as 0, here and in the loop, so the running sum never falls.
        int points = int.Max(pointsBefore, 0);
        int highest = 0;
        foreach (var step in GetCurCanUpLevelItem())
        {
            points += int.Max(step.GetTroopReformReformPoint(), 0);
            // Since the sum cannot shrink, no later step can fit either. Holding 100 with steps of
            // 30, 50 and 40, the sums are 30, 80 and 120, and the third step ends the loop.
            if (points > held)
                break;
            // Money that falls short does not end the loop; it only leaves the highest level as it
            // was. The result stays 0 when no step can be paid.
            if (CanAfford(Adapter.GetUpgradeCost(m_unitId, firstMoneyLevel, step.GetLevel())))
                highest = step.GetLevel();
        }
        return highest;
    }
}
