namespace Client.Deploy;

/// <summary>The figure that floats up from the deploy cost when that changes.</summary>
public sealed class GameUIPre_CostAnimation : SceneComponent
{
    static readonly Color Decrease = new(1, 0.47f, 0.5f);
    static readonly Color Increase = new(0.83f, 0.94f, 0.714f);

    /// <summary>The word after the figure, which says that it counts the supply in use.</summary>
    public const string UsedText = "Deploy_Change_Used";

    [Authored]
    internal Label CostNum = null!;

    [Authored]
    internal Label CostWord = null!;

    /// <summary>The change in the supply used that the figure shows.</summary>
    public int Change { get; private set; }

    public void SetCostNum(int num)
    {
        Change = num;
        (CostNum.Text, CostNum.Color) = num < 1 ? ($"{num}", Decrease) : ($"+{num}", Increase);
        CostWord.Color = CostNum.Color;
    }

    // A figure cut short by the start of the battle would play again with the next wave.
    protected override void OnDisable() => SceneObject.Destroy();
}
