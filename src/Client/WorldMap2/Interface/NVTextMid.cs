namespace Client.WorldMap2.Interface;

/// <summary>
/// Keeps a number label centred on its anchor, however long the number grows, with the unit that follows the number,
/// where there is one, right after its last digit.
/// </summary>
public sealed class NVTextMid : SceneComponent
{
    [Authored]
    public Label Num = null!;

    [Authored]
    public UIRect rt = null!;

    /// <summary>The unit written after the number, such as the K of an amount of cash; none for a bare number.</summary>
    [Authored]
    public Label? Unit;

    protected override void OnUpdate()
    {
        float unitWidth = Unit?.PreferredWidth ?? 0;
        rt.AnchoredPosition = rt.AnchoredPosition with { X = -(Num.PreferredWidth + unitWidth) / 2 };
        if (Unit is not null)
            Unit.UIRect.AnchoredPosition = Unit.UIRect.AnchoredPosition with { X = Num.PreferredWidth };
    }
}
