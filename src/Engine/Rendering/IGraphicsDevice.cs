namespace Engine.Rendering;

/// <summary>Turns draw lists into pixels. The headless host has none.</summary>
interface IGraphicsDevice
{
    /// <summary>Whether a picture that was just loaded is still being made ready to send, on the pool.</summary>
    bool IsPreparing { get; }

    void BeginFrame();

    /// <summary>Starts making a picture that was just loaded ready to send, if it is large enough to be worth it.</summary>
    void Prepare(Texture texture);

    /// <summary>Puts on the device the meshes of the list that have changed since they were last sent.</summary>
    void Send(DrawList list);

    /// <summary>Puts a picture on the device now, or what has changed of it since it was last sent.</summary>
    void Send(Texture texture);

    /// <summary>Draws into the camera's target texture or the screen, and applies the camera's effects.</summary>
    void Draw(DrawList list);

    /// <summary>Whether the device keeps a still of the camera's blurred picture at the size that it now draws.</summary>
    bool HasStill(Camera camera);

    /// <summary>Shows the still of the camera's blurred picture in its viewport, over whatever was there.</summary>
    void DrawStill(Camera camera);

    /// <summary>Lets go of the still of a blurred picture, so that the next one is taken afresh.</summary>
    void ForgetStill();

    /// <summary>Makes ready on the device what the camera's image effects need, enabled or not, without drawing anything shown.</summary>
    void PrepareEffects(Camera camera);

    /// <summary>Builds the programs that the materials take where the list's camera draws them, drawing nothing.</summary>
    void PrepareSurfaces(DrawList list, IReadOnlyList<Material> materials);

    /// <summary>Fills a picture from the pixels at and above x, y of a render texture, or of the screen.</summary>
    void ReadPixels(RenderTexture? source, int x, int y, Texture picture);

    /// <summary>
    /// Copies what was drawn into one render texture into another of the same size, on the device, without waiting for
    /// the drawing to finish.
    /// </summary>
    void CopyPixels(RenderTexture source, RenderTexture copy);

    /// <summary>
    /// Copies the pixels at and above x, y of a render texture, or of the screen, into a render texture of their own,
    /// on the device and without waiting for the drawing. What comes from the screen is opaque, as it is read.
    /// </summary>
    void CopyPixels(RenderTexture? source, int x, int y, RenderTexture copy);
}
