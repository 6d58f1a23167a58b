/*
 * Identifies a unit by id, grade, reform and star, and moves between neighbouring items. Levels
 * form one line: the reforms of a grade come first, then the next grade at reform 0, and
 * GetUpLevelItem and GetPreviousLevel walk it in opposite directions. Items are not changed in
 * place; each move asks the Adapter for another item.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One kind of unit at one grade, reform and star. It keeps nothing else, so its answers follow the save.</summary>
public sealed partial class Unit2ConfItem(int unitId, int grade, int reform, int star)
    : ModelConfItem(unitId, grade, reform),
        IUnit2ConfItem
{
    readonly int m_unitId = unitId;
    readonly int m_grade = grade;
    readonly int m_reform = reform;
    readonly int m_star = star;

    public int GetUnitId() => m_unitId;

    public int GetUnitGroupId() => Info.UnitGroup;

    public int GetGrade() => m_grade;

    public int GetReform() => m_reform;

    public int GetStar() => m_star;

    public int GetSlotType() => Info.SlotArea;

    public bool IsUnlock() => IsReachCommandLevel();

    /// <summary>
    /// Any blueprint of this grade is enough; the reform is not considered.
    /// </summary>
    public bool IsOwned() =>
        PlayerSave.blueprints.GetValueOrDefault(m_unitId)?.GetValueOrDefault(m_grade) is { total: > 0 };

    /// <summary>
    /// A first grade has no predecessor, so being unlocked is enough for it.
    /// </summary>
    public bool CanOwned() => IsOwned() || (IsUnlock() && (GetPreviousGrade()?.IsOwned() ?? true));

    public IUnit2ConfItem? GetPreviousGrade() => Adapter.GetPreGradeConfItem(this);

    public IUnit2ConfItem? GetNextGrade() => Adapter.GetNextGradeConfItem(this);

    public IUnit2ConfItem? GetPreviousLevel()
    {
        if (m_reform > 0)
            return Step(m_grade, m_reform - 1, m_star);

        // At reform 0, the level before is the last reform of the previous grade. If grade 1 ends
        // at reform 3, grade 2 reform 0 steps back to grade 1 reform 3; a first grade returns
        // null.
        var step = GetPreviousGrade();
        while (step?.GetUpReformItem() is { } next)
            step = next;
        return step;
    }

    public IUnit2ConfItem? GetNextLevel() => GetUpLevelItem();

    public IUnit2ConfItem? GetUpLevelItem() => GetUpReformItem() ?? GetUpgradeItem();

    public IUnit2ConfItem? GetUpgradeItem() => IsTopGrade() ? null : Step(m_grade + 1, 0, m_star);

    public IUnit2ConfItem? GetUpReformItem() => IsTopReform() ? null : Step(m_grade, m_reform + 1, m_star);

    public IUnit2ConfItem? GetUpStarItem() => IsTopStar() ? null : Step(m_grade, m_reform, m_star + 1);

    public bool IsFirstNode() => GetPreviousGrade() is null;

    public bool IsKeyNode() => m_reform == 0;

    public bool IsTopGrade() => GetNextGrade() is null;

    /// <summary>
    /// The table sets the limit: a grade ends where the next reform has no row.
    /// </summary>
    public bool IsTopReform() => Tables.UnitModel.IndexUnitIdGrade.Find(m_unitId, m_grade, m_reform + 1) is null;

    public bool IsTopStar() => m_star >= Adapter.GetStarMaxLevel();

    public int GetUnitTreeId()
    {
        foreach (int page in Adapter.GetUnitTreePage())
            if (Adapter.GetUnitTreeLine(page).Contains(m_unitId))
                return page;

        // An id on no page is logged and answered with -1, so callers must not use the result as a
        // page unchecked.
        ZROutput.LogError($"UnitId:{m_unitId} not found in unitTreePage!");
        return -1;
    }

    public Dictionary<int, int> GetUnitIdToGroup() => Adapter.GetUnitIdToPage();

    IUnit2ConfItem Step(int grade, int reform, int star) => Adapter.GetUnit2ConfItem(m_unitId, grade, reform, star);
}
