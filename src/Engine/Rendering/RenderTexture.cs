namespace Engine.Rendering;

/// <summary>A texture that cameras draw into. Its pixels live on the device: see <see cref="ReadBack"/>.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture() { }

    public RenderTexture(int width, int height)
        : base(width, height) { }

    /// <summary>A copy of what was last drawn; transparent on the headless host.</summary>
    public Texture ReadBack()
    {
        var picture = new Texture(Width, Height);
        Graphics.Device?.ReadPixels(this, 0, 0, picture);
        return picture;
    }

    /// <summary>
    /// A copy of what was last drawn that stays on the device, for a picture that is only shown: unlike
    /// <see cref="ReadBack"/> it does not wait for the drawing, so the frame that makes it does not stall. No camera
    /// draws into it. Transparent on the headless host.
    /// </summary>
    public RenderTexture Snapshot()
    {
        var copy = new RenderTexture(Width, Height) { Name = Name + " (copy)" };
        Graphics.Device?.CopyPixels(this, copy);
        return copy;
    }
}
