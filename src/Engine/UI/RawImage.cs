/*
 * Draws its rectangle as a single quad, with UvRect choosing the part of the texture and Color
 * passed along.
 */
namespace Engine.UI;

/// <summary>Shows a texture, or a part of it, over its rectangle.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Rect UvRect
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    public void SetNativeSize()
    {
        // Counts only the part shown: a 256 by 128 texture with a UvRect size of 0.5 by 1 gives
        // 128 by 128.
        if (Texture is not null)
            UIRect.Size = new Vector2(Texture.Width, Texture.Height) * UvRect.Size;
    }

    protected override void FillMesh(UIMesh mesh) => mesh.AddQuad(UIRect.Area, UvRect, Color);
}
