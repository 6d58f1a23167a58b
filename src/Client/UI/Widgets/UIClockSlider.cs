namespace Client.UI.Widgets;

/// <summary>A gauge with the time that is left.</summary>
public sealed class UIClockSlider : SceneComponent
{
    [Authored]
    internal UIClockLabel clocklabel = null!;

    [Authored]
    internal Slider slider = null!;

    [Authored]
    internal Image? background;

    [Authored]
    internal Image? foreground;

    public void SetSlider(float fraction) => slider.Value = fraction;

    public void SetTime(long seconds) => clocklabel.SetClock(seconds);

    /// <summary>Renames the two sprites; their pictures stay.</summary>
    public void SetSliderImage(string background, string foreground)
    {
        this.background?.Sprite?.Name = background;
        this.foreground?.Sprite?.Name = foreground;
    }
}
