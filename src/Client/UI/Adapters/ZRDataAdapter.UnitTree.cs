/*
 * Lays out the unit tree: its pages, the units in each page's line, the level columns and the
 * chain of steps of each unit. Blueprints are filtered from the unit model table once, then
 * grouped by unit and grade to find the grade before or after an item. Page lines feed the chains,
 * the start level and the positions. Results are kept in maps through Kept, so a repeated question
 * returns the same object.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Adapters;

// The kept lists and maps are handed out as they are, and callers only read them.
public sealed partial class ZRDataAdapter
{
    /// <summary>
    /// The level is part of the key because a unit keeps its row but moves to another column with
    /// each level.
    /// </summary>
    readonly Dictionary<(int Page, int UnitId, int Level), (int Row, int Column)> m_unitTreePositionIndex = [];
    readonly Dictionary<(int UnitId, int From, int To), IResource> m_upgradeCostIndex = [];
    readonly Dictionary<(int UnitId, int From, int To), List<IUnit2ConfItem>> m_upgradeBlueprintIndex = [];

    /// <summary>
    /// Built on the first call; later calls return the same list.
    /// </summary>
    public List<IUnit2ConfItem> GetAllBlueprint() =>
        m_allBlueprint ??= [
            .. Tables.UnitModel.GetItems().Where(IsBlueprint).Select(step => Blueprint(step.UnitId, step.Grade)),
        ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so only the first blueprint of each grade is kept.
    /// </summary>
    public Dictionary<int, Dictionary<int, IUnit2ConfItem>> GetAllUnitTreeNode() =>
        m_unitTreeNode ??= GetAllBlueprint()
            .GroupBy(blueprint => blueprint.GetUnitId())
            .ToDictionary(
                unit => unit.Key,
                unit => unit.DistinctBy(item => item.GetGrade()).ToDictionary(item => item.GetGrade())
            );

    public List<int> GetUnitTreePage() => [.. Tables.UnitUITree.GetItems().Select(page => page.PageId)];

    /// <summary>
    /// Maps each unit of the page's line to its chain of steps. A unit may stand in the line only
    /// once, or ToDictionary throws.
    /// </summary>
    public Dictionary<int, List<IUnit2ConfItem>> GetUnitTreeNode(int unitTreeId) =>
        Kept(
            m_unitTreeNodeIndex,
            unitTreeId,
            () => GetUnitTreeLine(unitTreeId).ToDictionary(unitId => unitId, LevelChain)
        );

    public Dictionary<int, List<IUnit2ConfItem>> GetUnitCreateNode(int unitTreeId) =>
        Kept(
            m_unitCreateNodeIndex,
            unitTreeId,
            () => GetUnitCreateLine(unitTreeId).ToDictionary(unitId => unitId, LevelChain)
        );

    /// <summary>
    /// The lowest command level that opens a grade 1 unit of the page: 4, 2 and 7 give 2. A page
    /// without units gives int.MaxValue, which leaves GetUnitTreeColumn empty.
    /// </summary>
    public int GetUnitTreeStartLv(int unitTreeId) =>
        Kept(
            m_startLvIndex,
            unitTreeId,
            () =>
                GetUnitTreeLine(unitTreeId)
                    .Select(unitId => Blueprint(unitId, 1).GetUnlockCommandLevel())
                    .DefaultIfEmpty(int.MaxValue)
                    .Min()
        );

    /// <summary>
    /// Start level 3 and highest level 6 give the columns [3, 4, 5, 6].
    /// </summary>
    public List<int> GetUnitTreeColumn(int unitTreeId) =>
        [.. Levels(GetUnitTreeStartLv(unitTreeId), GetCurCommandConfItem().GetMaxLevel())];

    public List<int> GetUnitTreeLine(int unitTreeId) =>
        Kept(m_lineListIndex, unitTreeId, () => [.. Page(unitTreeId).LineUnits]);

    public List<int> GetUnitCreateLine(int unitTreeId) =>
        Kept(m_createListIndex, unitTreeId, () => [.. Page(unitTreeId).BuildCompanyOrder]);

    public string GetUnitTreePageTag(int unitTreeId) => Page(unitTreeId).UITag;

    /// <summary>
    /// Rows and columns count from 1, and 0 means not found, since IndexOf gives -1. With the line
    /// [11, 12] and the columns [3, 4, 5], unit 12 at level 5 stands at (2, 3).
    /// </summary>
    public (int Row, int Column) GetUnitTreePosition(int unitTreeId, IUnit2ConfItem confitem)
    {
        var (unitId, level) = (confitem.GetUnitId(), confitem.GetLevel());
        return Kept(
            m_unitTreePositionIndex,
            (unitTreeId, unitId, level),
            () => (GetUnitTreeLine(unitTreeId).IndexOf(unitId) + 1, GetUnitTreeColumn(unitTreeId).IndexOf(level) + 1)
        );
    }

    public IUnit2ConfItem GetUnit2ConfItem(int unitId, int grade, int reform, int star) =>
        new Unit2ConfItem(unitId, grade, reform, star);

    /// <summary>
    /// Null for grade 1, because blueprints start at that grade.
    /// </summary>
    public IUnit2ConfItem? GetPreGradeConfItem(IUnit2ConfItem item) =>
        FindBlueprint(item.GetUnitId(), item.GetGrade() - 1);

    public IUnit2ConfItem? GetNextGradeConfItem(IUnit2ConfItem item) =>
        FindBlueprint(item.GetUnitId(), item.GetGrade() + 1);

    /// <summary>
    /// Both a missing map and a missing unit count as 0 points.
    /// </summary>
    public int GetOwnedReformPoint(int unitId) => PlayerSave.reformPoints?.GetValueOrDefault(unitId) ?? 0;

    /// <summary>
    /// Both ends count: 2 to 4 adds the money of levels 2, 3 and 4. An end below the start costs 0.
    /// </summary>
    public IResource GetUpgradeCost(int unitId, int startLv, int endLv) =>
        Kept(
            m_upgradeCostIndex,
            (unitId, startLv, endLv),
            () => Cash(Levels(startLv, endLv).Sum(level => CostOf(unitId, level).UpgradeMoney))
        );

    /// <summary>
    /// Keeps the levels whose cost asks for a blueprint, then finds the grade that the unit has at
    /// each of them. Each such level needs a row in the unit model table.
    /// </summary>
    public List<IUnit2ConfItem> GetUpgradeBlueprint(int unitId, int startLv, int endLv) =>
        Kept(
            m_upgradeBlueprintIndex,
            (unitId, startLv, endLv),
            () =>
                [
                    .. Levels(startLv, endLv)
                        .Where(level => CostOf(unitId, level).UpgradeBlueprint > 0)
                        .Select(level =>
                            Blueprint(unitId, Required(Tables.UnitModel.Find(unitId, level), (unitId, level)).Grade)
                        ),
                ]
        );

    /// <summary>
    /// A unit may stand in the line of one page only, because a second entry for it makes
    /// ToDictionary throw.
    /// </summary>
    public Dictionary<int, int> GetUnitIdToPage() =>
        GetUnitTreePage().SelectMany(page => GetUnitTreeLine(page).Select(unitId => (unitId, page))).ToDictionary();

    /// <summary>
    /// Runs make only when the key is absent and stores its result. It tests for the key and not
    /// for the value, so a kept 0 is not worked out again. If make throws, nothing is stored.
    /// </summary>
    static TValue Kept<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TValue> make)
        where TKey : notnull => cache.TryGetValue(key, out var value) ? value : cache[key] = make();

    /// <summary>
    /// Enumerable.Range throws on a negative count, so a first level above the last must give an
    /// empty sequence here.
    /// </summary>
    static IEnumerable<int> Levels(int first, int last) =>
        first > last ? [] : Enumerable.Range(first, last - first + 1);

    static UnitUITreeItem Page(int pageId) => Required(Tables.UnitUITree.IndexPageId.Find(pageId), pageId);

    static UnitInfoItem InfoOf(int unitId) => Required(Tables.UnitInfo.FindById(unitId), unitId);

    static UnitCostItem CostOf(int unitId, int level) => Required(Tables.UnitCost.Find(unitId, level), (unitId, level));

    /// <summary>
    /// Accepts unreformed steps from grade 1 up, of a unit whose quality is not negative, and no
    /// higher than the unit's own top level. The cheap pattern runs first, so InfoOf is asked only
    /// for steps that pass it.
    /// </summary>
    static bool IsBlueprint(UnitModelItem step) =>
        step is { Reform: 0, Grade: >= 1 }
        && InfoOf(step.UnitId) is { Quality: >= 0 } unit
        && step.Level <= unit.UnitMaxLevel;

    IUnit2ConfItem Blueprint(int unitId, int grade) => GetUnit2ConfItem(unitId, grade, 0, 0);

    /// <summary>
    /// Finds only blueprints that passed IsBlueprint, whereas Blueprint makes an item for whatever
    /// numbers it is given.
    /// </summary>
    IUnit2ConfItem? FindBlueprint(int unitId, int grade) =>
        GetAllUnitTreeNode().GetValueOrDefault(unitId)?.GetValueOrDefault(grade);

    /// <summary>
    /// Starts at grade 1 and follows GetUpLevelItem until it returns null. That null is the only
    /// end, so the steps must not lead back to an earlier one.
    /// </summary>
    List<IUnit2ConfItem> LevelChain(int unitId)
    {
        List<IUnit2ConfItem> chain = [];
        for (var step = Blueprint(unitId, 1); step is not null; step = step.GetUpLevelItem())
            chain.Add(step);
        return chain;
    }
}
