namespace Client.UI.Arranging;

/// <summary>Holds a label at an opacity, whatever colour it is given.</summary>
public sealed class UISettlementFontAlpha : SceneComponent
{
    [Authored]
    public float alpha = 1;

    [Authored]
    internal Label textCmp = null!;

    protected override void OnUpdate() => textCmp.Tint = textCmp.Tint.WithAlpha(alpha);
}
