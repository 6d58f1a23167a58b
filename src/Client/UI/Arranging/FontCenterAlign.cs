namespace Client.UI.Arranging;

/// <summary>Centres a block made of an emblem and two captions on the design width.</summary>
public sealed class FontCenterAlign : SceneComponent
{
    const float EmblemWidth = 130;
    const float Nudge = 30;

    [Authored]
    internal Label type = null!;

    [Authored]
    internal Label Mode = null!;

    [Authored]
    internal UIRect rt = null!;

    protected override void OnStart()
    {
        var width = Math.Max(type.PreferredWidth, Mode.PreferredWidth) + EmblemWidth;
        rt.AnchoredPosition = rt.AnchoredPosition with { X = (Canvas.DesignSize.X - width) / 2 - Nudge };
    }
}
