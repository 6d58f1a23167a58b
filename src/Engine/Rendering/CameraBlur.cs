namespace Engine.Rendering;

/// <summary>While enabled, blurs the picture once the camera beside it has drawn.</summary>
public sealed class CameraBlur : SceneComponent
{
    /// <summary>How many times the picture is halved first.</summary>
    [Authored]
    public int Downsample { get; set; } = 2;

    [Authored]
    public float BlurSize { get; set; } = 1;

    [Authored]
    public int Iterations { get; set; } = 3;
}
