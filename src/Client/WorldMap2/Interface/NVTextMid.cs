namespace Client.WorldMap2.Interface;

/// <summary>Keeps a number label centred on its anchor, however long the number grows.</summary>
public sealed class NVTextMid : SceneComponent
{
    [Authored]
    public Label Num = null!;

    [Authored]
    public UIRect rt = null!;

    protected override void OnUpdate() =>
        rt.AnchoredPosition = rt.AnchoredPosition with { X = -Num.PreferredWidth / 2 };
}
