namespace Client.Deploy;

/// <summary>The deploy cost in use and allowed, with a floating figure at each change.</summary>
public sealed class GameUIPre_CostManager : SceneComponent
{
    public const string ChangePath = "AA/GameUI/Templates/CostChange";

    [Authored]
    internal Label CurCostNum = null!,
        MaxCostNum = null!;

    [Authored]
    internal SceneObject CostDecreaseNode = null!,
        CostIncreaseNode = null!;

    [Authored]
    internal Button addGrid = null!;

    /// <summary>Real seconds after a gathering ends in which the troops that it places still count to it.</summary>
    const float PlacingSeconds = 1;

    /// <summary>
    /// The changes of one act of the player's that takes several: a troop lifted off its spot, carried and put down,
    /// or the whole deployment redone at a click. Only what the act changes in the end rises as a figure, so that a
    /// troop moved from one spot to another, however long it was held, says nothing of supply, and a deployment made
    /// at a click says once what it used.
    /// </summary>
    int gathered;
    bool gathering;
    float settling;

    public void ResetCost(int curNum, int maxNum) => (CurCostNum.Text, MaxCostNum.Text) = ($"{curNum}", $"{maxNum}");

    /// <summary>An act that changes the supply in several steps begins.</summary>
    public void GatherChanges()
    {
        Settle();
        gathering = true;
    }

    /// <summary>
    /// The act has ended: where <paramref name="morePlaced"/>, the troops that it places come in the next ticks and
    /// count to it still; else what it changed shows at once.
    /// </summary>
    public void ShowGathered(bool morePlaced)
    {
        if (!gathering)
            return;
        gathering = false;
        settling = PlacingSeconds;
        if (!morePlaced)
            Settle();
    }

    /// <summary>
    /// A change that undoes one whose figure still shows, as a troop lifted off its spot and put down on another,
    /// takes that figure away instead of adding its own: the supply in use is as it was, and a figure would read as
    /// something spent.
    /// </summary>
    public void AddCost(int curNum, int maxNum, int changeNum)
    {
        ResetCost(curNum, maxNum);
        if (changeNum == 0 || !SceneObject.ActiveInHierarchy)
            return;
        if (gathering || settling > 0)
        {
            gathered += changeNum;
            // A troop put down where it stood, or on another spot: nothing changed.
            if (!gathering && gathered == 0)
                settling = 0;
            return;
        }
        Show(changeNum);
    }

    void Show(int changeNum)
    {
        var (parent, opposite) =
            changeNum < 0 ? (CostDecreaseNode, CostIncreaseNode) : (CostIncreaseNode, CostDecreaseNode);
        if (
            opposite
                .GetComponentsInChildren<GameUIPre_CostAnimation>()
                .LastOrDefault(shown => shown.Change == -changeNum) is
            { } undone
        )
        {
            undone.SceneObject.Destroy();
            return;
        }
        var change = BuiltInResources.Load<Template>(ChangePath)!.Instantiate(parent);
        change.RequireComponent<GameUIPre_CostAnimation>().SetCostNum(changeNum);
    }

    /// <summary>Shows what a gathered act changed in the end, if anything.</summary>
    void Settle()
    {
        int net = gathered;
        (gathered, settling) = (0, 0);
        if (net != 0 && SceneObject.ActiveInHierarchy)
            Show(net);
    }

    protected override void OnUpdate()
    {
        if (!gathering && settling > 0 && (settling -= Clock.UnscaledDeltaTime) <= 0)
            Settle();
    }

    public void ShowAddGridButton(bool bShow) => addGrid.SceneObject.SetActive(bShow);

    protected override void OnCreate() => ShowAddGridButton(false);
}
