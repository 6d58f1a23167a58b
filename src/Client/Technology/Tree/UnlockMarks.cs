using ZRGame.Downloads;

namespace Client.Technology.Tree;

/// <summary>
/// The player's own marks of units that a new headquarters level has opened: "1" while new, "0" once seen, kept per
/// account under the unit and the level. The research tree and troop creation keep marks of their own.
/// </summary>
public static class UnlockMarks
{
    public const string Tree = "UnlockUnit_";
    public const string Creation = "UnlockUnitCreate_";
    const string New = "1";
    const string Seen = "0";

    static long AccountId => DataCenter.GetInstance().GetAccountId();

    public static string Key(string kind, int unitId, int level) => $"{kind}{unitId}_{level}";

    public static bool IsNew(string kind, IModelStepConfItem item) => IsNew(kind, Id(item), item.GetLevel());

    public static bool IsNew(string kind, int unitId, int level) =>
        DataCache.GetInstance().GetString(AccountId, Key(kind, unitId, level)) == New;

    public static void MarkNew(string kind, int unitId, int level) =>
        DataCache.GetInstance().SetString(AccountId, Key(kind, unitId, level), New);

    /// <summary>True when the mark was new, and is seen from now on.</summary>
    public static bool MarkSeen(string kind, IModelStepConfItem item)
    {
        if (!IsNew(kind, item))
            return false;
        DataCache.GetInstance().SetString(AccountId, Key(kind, Id(item), item.GetLevel()), Seen);
        return true;
    }

    /// <summary>How many units of a tree page are new at their first grade.</summary>
    public static int CountNew(string kind, int page)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return data.GetUnitTreeNode(page).Keys.Count(unitId => IsNew(kind, data.GetUnit2ConfItem(unitId, 1, 0, 0)));
    }

    static int Id(IModelStepConfItem item) => item is IUnit2ConfItem unit ? unit.GetUnitId() : item.GetModelId();
}
