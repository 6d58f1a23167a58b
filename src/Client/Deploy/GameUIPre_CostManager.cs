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

    public void ResetCost(int curNum, int maxNum) => (CurCostNum.Text, MaxCostNum.Text) = ($"{curNum}", $"{maxNum}");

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

    public void ShowAddGridButton(bool bShow) => addGrid.SceneObject.SetActive(bShow);

    protected override void OnCreate() => ShowAddGridButton(false);
}
