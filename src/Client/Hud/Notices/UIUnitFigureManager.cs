using ZRGame.Simulation.Kernel;

namespace Client.Hud.Notices;

/// <summary>Floats the changes in a unit's health over it, one at a time. Spent figures are used again.</summary>
public sealed class UIUnitFigureManager : SceneComponent
{
    const int MostWaiting = 3;

    readonly Dictionary<int, Queue<Change>> UnitFigureDict = [];
    readonly Dictionary<int, UIUnitFigure> UnitCurAniFigure = [];
    readonly HashSet<int> UnitDeathDic = [];
    readonly Stack<UIUnitFigure> spare = [];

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
        foreach (var figure in UnitCurAniFigure.Values)
            figure.SceneObject.GetUIRect().AnchoredPosition = GetCanvasPosByUnitId(figure.UnitTransform).XY;
    }

    UIUnitFigure Show(Change change)
    {
        if (!spare.TryPop(out var figure))
            figure = HudTemplates.Make<UIUnitFigure>(UIUnitFigure.Template, SceneObject);
        figure.SceneObject.LocalScale = new Vector3(DataInScript.Instance.UnitFigureScale);
        figure.SceneObject.SetActive(true);
        figure.InitFigure(change.Model, change.Value, change.Critical);
        figure.PlayAnimation();
        return figure;
    }

    void Retire(int unitId, UIUnitFigure figure)
    {
        UnitCurAniFigure.Remove(unitId);
        figure.SceneObject.SetActive(false);
        spare.Push(figure);
    }

    readonly record struct Change(SceneObject? Model, int Value, bool Critical);
}
