/*
 * Copies the authored textures, colours and amounts into the picture's material on each update, so
 * a field changed at run time reaches the screen without any further call. The fields carry the
 * names of the shader properties that they are written to.
 */
namespace Client.WorldMap.Decorations;

/// <summary>The newspaper picture of the map, whose dissolve is driven from these fields every frame.</summary>
public sealed class MapNewspaper : SceneComponent
{
    [Authored(Optional = true)]
    public RawImage? UIImage;

    [Authored(Optional = true)]
    public Texture? _MainTex;

    [Authored]
    public Color _Color = Color.White;

    [Authored(Optional = true)]
    public Texture? _SecondTex;

    [Authored]
    public Color _ColorS = Color.White;

    [Authored(Optional = true)]
    public Texture? _FadeTex;

    [Authored]
    public float _StartAmount = 0.1f;

    [Authored(Optional = true)]
    public Texture? _AlphaTex;

    [Authored]
    public float _AlphaValue;

    [Authored]
    public Color _DissColor = Color.White;

    protected override void OnUpdate()
    {
        // Without a picture or a material the update writes nothing. Otherwise it writes all the
        // properties, changed or not, so a value set on the material elsewhere lasts only until
        // the next update.
        if (UIImage?.Material is not { } material)
            return;
        material.SetTexture("_MainTex", _MainTex);
        material.SetColor("_Color", _Color);
        material.SetTexture("_SecondTex", _SecondTex);
        material.SetColor("_ColorS", _ColorS);
        material.SetTexture("_FadeTex", _FadeTex);
        material.SetFloat("_StartAmount", _StartAmount);
        material.SetTexture("_AlphaTex", _AlphaTex);
        material.SetFloat("_AlphaValue", _AlphaValue);
        material.SetColor("_DissColor", _DissColor);
    }
}
