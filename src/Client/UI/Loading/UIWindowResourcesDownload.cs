/*
 * Forwards launch progress to a title, a slider and a text. The setters are independent, so a
 * caller that moves the bar must update the text separately.
 */
namespace Client.UI.Loading;

/// <summary>The launch screen's progress bar.</summary>
public sealed class UIWindowResourcesDownload : UIWindowSticky
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UISlider slider = null!;

    [Authored]
    internal UILocalLabel prograssText = null!;

    public void SetText(string text) => title.SetLabelDirectly(text);

    /// <param name="rate">From 0 to 1.</param>
    public void SetProgressRate(float rate) => slider.SetSlider(rate);

    public void SetProgressText(string text) => prograssText.SetLabelDirectly(text);
}
