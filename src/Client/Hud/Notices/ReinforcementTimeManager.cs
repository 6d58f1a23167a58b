namespace Client.Hud.Notices;

/// <summary>Keeps a countdown on each cell where reinforcements are due.</summary>
public sealed class ReinforcementTimeManager : SceneComponent
{
    /// <summary>
    /// Countdowns this close, in field units, that count the same time would write their words over each other, so
    /// the first of them writes them once, over the middle of all.
    /// </summary>
    internal const float SharedWordsReach = 100;

    /// <summary>Hidden, and copied for each cell.</summary>
    [Authored]
    internal ReinforcementTimer item = null!;

    readonly Dictionary<int, ReinforcementTimer> dict = [];

    /// <summary>The countdowns in the order they came, which decides who writes a group's words.</summary>
    readonly List<ReinforcementTimer> order = [];

    public static ReinforcementTimeManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Replaces the cell's countdown, if it has one.</summary>
    public void AddReinforcementTip(int gridIndex, Vector3 position, Quaternion rotation, float timer)
    {
        Forget(gridIndex);
        var tip = dict[gridIndex] = item.SceneObject.Instantiate(SceneObject).RequireComponent<ReinforcementTimer>();
        tip.SceneObject.SetActive(true);
        tip.Init(position, rotation, timer);
        order.Add(tip);
        ShareWords();
    }

    public void RemoveReinforcementTip(int gridIndex)
    {
        if (Forget(gridIndex))
            ShareWords();
    }

    /// <summary>
    /// Fills the list with where the countdowns' words stand on the screen, in pixels, for the tokens to keep off.
    /// The tokens ask in every frame, so the caller keeps the list.
    /// </summary>
    public void WordsOnScreen(Camera camera, List<Rect> words)
    {
        words.Clear();
        foreach (var tip in order)
            if (tip.WordsOnScreen(camera) is { } area)
                words.Add(area);
    }

    /// <summary>Takes every countdown away for good, when the battle is decided and no relief will come.</summary>
    public void EndCountdowns()
    {
        foreach (int cell in dict.Keys.ToList())
            Forget(cell);
    }

    protected override void OnCreate()
    {
        Instance = this;
        item.SceneObject.SetActive(false);
    }

    bool Forget(int gridIndex)
    {
        if (!dict.Remove(gridIndex, out var tip))
            return false;
        order.Remove(tip);
        tip.SceneObject.Destroy();
        return true;
    }

    /// <summary>Gathers neighbours that count the same time into groups, each written once.</summary>
    void ShareWords()
    {
        var groups = new List<List<ReinforcementTimer>>();
        foreach (var tip in order)
        {
            var joined = groups.Where(group => group.Exists(other => Neighbours(tip, other))).ToList();
            if (joined.Count == 0)
            {
                groups.Add([tip]);
                continue;
            }
            // A tip can join two groups into one, as the middle cell of a row does when it comes last.
            joined[0].Add(tip);
            foreach (var other in joined.Skip(1))
            {
                joined[0].AddRange(other);
                groups.Remove(other);
            }
        }
        foreach (var group in groups)
        {
            var middle = group.Aggregate(Vector3.Zero, (sum, tip) => sum + tip.SceneObject.Position) / group.Count;
            var writer = group.MinBy(order.IndexOf)!;
            group.ForEach(tip => tip.ShareWords(tip == writer ? middle : null));
        }
    }

    static bool Neighbours(ReinforcementTimer one, ReinforcementTimer other) =>
        MathF.Abs(one.SecondsLeft - other.SecondsLeft) < 1
        && Vector3.Distance(one.SceneObject.Position, other.SceneObject.Position) <= SharedWordsReach;
}
