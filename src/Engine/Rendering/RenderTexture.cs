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
}
