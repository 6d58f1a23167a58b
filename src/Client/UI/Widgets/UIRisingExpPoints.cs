namespace Client.UI.Widgets;

/// <summary>The parts of an experience gain, filled by the screen that shows it.</summary>
public sealed class UIRisingExpPoints : SceneComponent
{
    [Authored]
    internal UIIcon qualityExpIcon = null!;

    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UIIcon icon1 = null!;

    [Authored]
    internal UIIcon icon2 = null!;

    [Authored]
    internal UIValueLerp value = null!;
}
