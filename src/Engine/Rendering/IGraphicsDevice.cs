namespace Engine.Rendering;

/// <summary>Turns draw lists into pixels. The headless host has none.</summary>
interface IGraphicsDevice
{
    void BeginFrame();

    /// <summary>Draws into the camera's target texture or the screen, and applies the camera's effects.</summary>
    void Draw(DrawList list);

    /// <summary>Fills a picture from the pixels at and above x, y of a render texture, or of the screen.</summary>
    void ReadPixels(RenderTexture? source, int x, int y, Texture picture);
}
