namespace Client.UI.Widgets;

/// <summary>A gauge, with the figures that a screen may put beside it.</summary>
public sealed class UISlider : SceneComponent
{
    [Authored]
    internal Slider slider = null!;

    [Authored]
    internal Image? background;

    [Authored]
    internal Image? foreground;

    [Authored]
    internal SceneObject? addProperty;

    [Authored]
    internal UIValueLerp? propertyValue;

    [Authored]
    internal UIValueLerp? addPropertyValue;

    [Authored]
    internal ClipPlayer? addAni;

    public void SetSlider(float fraction) => slider.Value = fraction;

    /// <summary>Renames the two objects; their pictures stay.</summary>
    public void SetSliderImage(string background, string foreground)
    {
        this.background?.SceneObject.Name = background;
        this.foreground?.SceneObject.Name = foreground;
    }
}
