namespace Client.UI.Widgets;

/// <summary>Writes out the value of the slider on its object.</summary>
public sealed class SliderValue : SceneComponent
{
    [Authored]
    internal Label value = null!;

    protected override void OnUpdate() => value.Text = SceneObject.RequireComponent<Slider>().Value.ToString("f2");
}
