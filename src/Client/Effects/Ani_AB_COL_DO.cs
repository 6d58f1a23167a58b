namespace Client.Effects;

/// <summary>Keeps an image's material at a texture and a colour that others may animate.</summary>
public sealed class Ani_AB_COL_DO : SceneComponent
{
    [Authored]
    public Image UIImage = null!;

    [Authored]
    public Texture? _MainTex;

    [Authored]
    public Color _Color = new(0.5f, 0.5f, 0.5f, 0.5f);

    protected override void OnUpdate()
    {
        UIImage.Material?.SetTexture(Material.MainTextureName, _MainTex);
        UIImage.Material?.SetColor(Material.MainColor, _Color);
    }
}
