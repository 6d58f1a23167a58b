using System.Globalization;

namespace Client.DevTools;

/// <summary>Shows the value of the slider on its object.</summary>
public sealed class SliderReadout : SceneComponent
{
    [Authored]
    internal Label label = null!;

    public void Show(float value) => label.Text = value.ToString("0.##", CultureInfo.InvariantCulture);

    protected override void OnEnable() => Show(SceneObject.RequireComponent<Slider>().Value);
}
