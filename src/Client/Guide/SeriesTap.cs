namespace Client.Guide;

/// <summary>
/// The tap of a series of hint pages, which covers their whole window: a tap on one of the window's own buttons, as
/// its way back or into battle, ends the series and presses that button, where it once only turned a page.
/// </summary>
public sealed class SeriesTap : Button
{
    [Authored]
    public NewbieGuideManager1 series = null!;

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (series.TakesTheTap() && !series.PassOn(eventData))
            base.OnPointerClick(eventData);
    }
}
