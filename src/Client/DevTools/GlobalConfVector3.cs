namespace Client.DevTools;

/// <summary>Three sliders that edit one global value together.</summary>
public sealed class GlobalConfVector3 : SceneComponent
{
    [Authored]
    internal Slider slider1 = null!;

    [Authored]
    internal Slider slider2 = null!;

    [Authored]
    internal Slider slider3 = null!;
}
