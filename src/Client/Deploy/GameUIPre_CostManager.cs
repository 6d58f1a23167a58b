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

    /// <summary>Real seconds after a put-down in which the troops that it places still count to its carry.</summary>
    const float PutDownSeconds = 1;

    /// <summary>
    /// The supply that a troop lifted off its spot gave back, and what changed while it was carried and put down: only
    /// what the carry changes in the end rises as a figure, so that a troop moved from one spot to another, however
    /// long it was held, says nothing of supply.
    /// </summary>
    int carried;
    bool carrying;
    float settling;

    public void ResetCost(int curNum, int maxNum) => (CurCostNum.Text, MaxCostNum.Text) = ($"{curNum}", $"{maxNum}");

    /// <summary>A troop on the field has been lifted off its spot.</summary>
    public void BeginCarry()
    {
        Settle();
        carrying = true;
    }

    /// <summary>
    /// The carried troop has been put down: on a spot, where the troops that the put-down places come in the next
    /// ticks, or back in the list, which ends the carry at once.
    /// </summary>
    public void EndCarry(bool placed)
    {
        if (!carrying)
            return;
        carrying = false;
        settling = PutDownSeconds;
        if (!placed)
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
        if (carrying || settling > 0)
        {
            carried += changeNum;
            // Put down where it stood before, or on another spot: nothing changed.
            if (!carrying && carried == 0)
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

    /// <summary>Shows what a carry changed in the end, if anything.</summary>
    void Settle()
    {
        int net = carried;
        (carried, settling) = (0, 0);
        if (net != 0 && SceneObject.ActiveInHierarchy)
            Show(net);
    }

    protected override void OnUpdate()
    {
        if (!carrying && settling > 0 && (settling -= Clock.UnscaledDeltaTime) <= 0)
            Settle();
    }

    public void ShowAddGridButton(bool bShow) => addGrid.SceneObject.SetActive(bShow);

    protected override void OnCreate() => ShowAddGridButton(false);
}
