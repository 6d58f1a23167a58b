using ZRGame.Simulation.Kernel;

namespace Client.Hud.Notices;

/// <summary>Floats the changes in a unit's health over it, one at a time. Spent figures are used again.</summary>
public sealed class UIUnitFigureManager : SceneComponent
{
    const int MostWaiting = 3;

    /// <summary>Between the figures of units side by side, in canvas units.</summary>
    const float Gap = 2;

    readonly Dictionary<int, Queue<Change>> UnitFigureDict = [];
    readonly Dictionary<int, UIUnitFigure> UnitCurAniFigure = [];
    readonly HashSet<int> UnitDeathDic = [];
    readonly Stack<UIUnitFigure> spare = [];

    /// <summary>The figures on the screen, the earliest first: a later one makes way for those before it.</summary>
    readonly List<UIUnitFigure> showing = [];

    public static UIUnitFigureManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    protected override int UpdateOrder => HudSpace.AfterTheField;

    /// <param name="value">Negative for damage.</param>
    public void PushUnitFigure(int unitId, SceneObject? unitTransform, int value, bool crit)
    {
        if (UnitDeathDic.Contains(unitId))
            return;
        if (!UnitFigureDict.TryGetValue(unitId, out var waiting))
            waiting = UnitFigureDict[unitId] = new Queue<Change>(MostWaiting);
        if (waiting.Count < MostWaiting)
            waiting.Enqueue(new(unitTransform, value, crit));
    }

    /// <summary>No further figure appears over the unit.</summary>
    public void AddUnitDeath(int unitId)
    {
        UnitDeathDic.Add(unitId);
        UnitFigureDict.Remove(unitId);
    }

    public Vector3 GetCanvasPosByUnitId(SceneObject? unitTransform)
    {
        if (unitTransform.IfAlive() is not { } model)
            return HudSpace.OutOfSight.AtDepth();
        var above = model.Position + Vector3.Up * DataInScript.Instance.UnitFigureHeight;
        return SceneObject.GetUIRect().FromWorld(HudSpace.FieldCamera, above).AtDepth();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnLateUpdate()
    {
        foreach (var (unitId, figure) in UnitCurAniFigure)
            if (figure.IsAniOver())
                Retire(unitId, figure);
        foreach (var (unitId, waiting) in UnitFigureDict)
            if (waiting.Count > 0 && !UnitCurAniFigure.ContainsKey(unitId))
                UnitCurAniFigure[unitId] = Show(waiting.Dequeue());
        for (var index = 0; index < showing.Count; index++)
            Place(index);
    }

    /// <summary>
    /// Puts a figure over its unit, or as near to the side as it must to keep its whole rise clear of the figures shown
    /// before it: the figures of units side by side would otherwise run together into one number. A figure that was
    /// moved aside keeps its place beside its unit until it must move again.
    /// </summary>
    void Place(int index)
    {
        var figure = showing[index];
        var over = GetCanvasPosByUnitId(figure.UnitTransform).XY;
        var wanted = over + new Vector2(figure.Aside, 0);
        var (best, bestMove) = (wanted, Clear(index, wanted) ? 0 : float.MaxValue);
        for (var earlier = 0; earlier < index && bestMove > 0; earlier++)
        {
            var other = showing[earlier];
            var theirs = Around(other.Reach, AnchoredAt(other));
            foreach (
                var x in (ReadOnlySpan<float>)
                    [theirs.XMax + Gap - figure.Reach.XMin, theirs.XMin - Gap - figure.Reach.XMax]
            )
            {
                var at = wanted with { X = x };
                if (MathF.Abs(x - wanted.X) < bestMove && Clear(index, at))
                    (best, bestMove) = (at, MathF.Abs(x - wanted.X));
            }
        }
        figure.Aside = best.X - over.X;
        figure.SceneObject.GetUIRect().AnchoredPosition = best;
    }

    /// <summary>Whether the figure shown as the index-th would stand clear of those before it at a point.</summary>
    bool Clear(int index, Vector2 at)
    {
        var mine = Around(showing[index].Reach, at);
        for (var earlier = 0; earlier < index; earlier++)
            if (mine.Overlaps(Around(showing[earlier].Reach, AnchoredAt(showing[earlier]))))
                return false;
        return true;
    }

    static Vector2 AnchoredAt(UIUnitFigure figure) => figure.SceneObject.GetUIRect().AnchoredPosition;

    static Rect Around(Rect reach, Vector2 point) => reach with { X = reach.X + point.X, Y = reach.Y + point.Y };

    UIUnitFigure Show(Change change)
    {
        if (!spare.TryPop(out var figure))
            figure = HudTemplates.Make<UIUnitFigure>(UIUnitFigure.Template, SceneObject);
        figure.SceneObject.LocalScale = new Vector3(DataInScript.Instance.UnitFigureScale);
        figure.SceneObject.SetActive(true);
        figure.InitFigure(change.Model, change.Value, change.Critical);
        figure.PlayAnimation();
        figure.Aside = 0;
        showing.Add(figure);
        return figure;
    }

    void Retire(int unitId, UIUnitFigure figure)
    {
        UnitCurAniFigure.Remove(unitId);
        showing.Remove(figure);
        figure.SceneObject.SetActive(false);
        spare.Push(figure);
    }

    readonly record struct Change(SceneObject? Model, int Value, bool Critical);
}
