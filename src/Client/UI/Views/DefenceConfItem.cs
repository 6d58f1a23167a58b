/*
 * Answers a screen's questions about a defence by handing its id to ModelConfItem as the model id,
 * with the first grade and the level as the reform. The upgrade questions go to the item one
 * reform higher, whose cost and command level are the price and the condition of reaching it. At
 * the top that item is this one again, so CanUpgradeShow has to rule out the top before it asks.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One kind of defence at one level. Its levels are the reforms of the first grade in the unit tables.</summary>
public sealed class DefenceConfItem(int defenceId, int reform)
    : ModelConfItem(defenceId, UnitModelTable.FirstGrade, reform),
        IDefenceConfItem
{
    readonly int m_defenceId = defenceId;
    readonly int m_reform = reform;

    bool IsTopLevel => ModifyLevel >= GetMaxLevel();

    public int GetDefenceId() => m_defenceId;

    public int GetMaxLevel() => Info.UnitMaxLevel;

    /// <summary>
    /// Steps the reform, while IsTopLevel compares the table's level, so the unit tables need a row
    /// for the next reform wherever the level is below the maximum.
    /// </summary>
    public IDefenceConfItem GetUpgradeItem() =>
        IsTopLevel ? this : Adapter.GetDefenceConfItem(m_defenceId, m_reform + 1);

    /// <summary>
    /// The next item is asked for the price because a UnitCost row holds the cost of reaching its
    /// own level, not of leaving it.
    /// </summary>
    public bool CanUpgrade() => CanUpgradeShow() && GetUpgradeItem().IsSufficeCost();

    public bool CanUpgradeShow() => !IsTopLevel && GetUpgradeItem().IsReachCommandLevel();

    public IResource GetCost() => Cash(Cost.UpgradeMoney);

    public bool IsSufficeCost() => CanAfford(GetCost());

    public bool IsUnlock() => true;

    public bool IsOwned() => true;

    /// <summary>
    /// Gives null for a quality past the end of the sprite array instead of throwing; GetQuality
    /// already keeps the index from being negative.
    /// </summary>
    public string? GetQualityIcon() => QualitySprites.Icon.ElementAtOrDefault(GetQuality());

    public string? GetQualitySmallIcon() => QualitySprites.SmallIcon.ElementAtOrDefault(GetQuality());

    public string? GetQualityBackground() => QualitySprites.Background.ElementAtOrDefault(GetQuality());

    public string? GetAllianceTexture() =>
        GetAlliance() switch
        {
            ZREnum.Alliance.Allied => "icon_mjundejun_01",
            ZREnum.Alliance.German => "icon_mjundejun_02",
            _ => null,
        };

    public List<float> GetDefenceHighModelShowOffset() => ShowOffset();

    public List<string> GetPropertyList() => [.. Showcase.BarrackUnitInfoPropertyList];

    public UnitUIPropertyItem? GetProperty(string property) => FindProperty(property, "DefenceID");

    public string GetPropertyName(string property) => GetProperty(property)?.Name ?? "";

    public int GetPropertyMax(string property) => GetProperty(property)?.Max ?? 0;

    /// <summary>
    /// Turns Compare into Progress and passes the other kinds through, so a name such as "P_X_A"
    /// reports Progress here although KindOf calls it Compare.
    /// </summary>
    public int GetPropertyType(string property) =>
        KindOf(property) is var kind and not ZREnum.UIUnitPropertyType.Compare
            ? kind
            : ZREnum.UIUnitPropertyType.Progress;

    public string GetPropertyBody(string property) => WithoutPrefix(property);

    /// <summary>
    /// The value is read under the full name and the bonus under the name without its prefix:
    /// "P_X_R" takes column "P_X_R" for the value and "X_R" for the bonus.
    /// </summary>
    public string? GetPropertyCur(string property) => PropertyValue(property, GetPropertyBody(property), ModifyLevel);

    public bool IsInfantry() => false;

    public Dictionary<int, int>? GetInfantryWeaponCount(int unitCount) => null;

    public List<string>? GetInfantryShowAnchor() => null;

    public List<int>? GetInfantryWeapon() => null;

    public List<string>? GetInfantryAnimationID() => null;

    public List<string>? GetInfantryAnimation(string weaponId) => null;

    public List<int>? GetInfantryAnimationLoops(string weaponId) => null;

    public List<float>? GetInfantryAnimationDelay(string weaponId) => null;
}
