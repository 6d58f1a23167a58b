namespace Client.UI.Overlays;

/// <summary>Names a camera whose picture is to be blurred.</summary>
public sealed class UICameraBlurOptimizedEvent(Camera camera) : Event
{
    public readonly Camera m_camera = camera;
}
