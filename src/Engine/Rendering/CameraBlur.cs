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

    /// <summary>
    /// Whether the blurred picture, once what it shows has had a moment to settle, is kept and shown again while the
    /// blur stays on, in place of this camera and those under it drawing and blurring every frame: for the backdrop of a
    /// question, which nothing behind it need move in.
    /// </summary>
    [Authored]
    public bool Still { get; set; }

    /// <summary>How many times the blur has come on: each time, its still is taken afresh.</summary>
    internal int Turns { get; private set; }

    protected override void OnEnable() => Turns++;
}
