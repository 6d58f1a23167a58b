using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Cards;

/// <summary>What lies on a token of research points, on cards of either size.</summary>
static class TokenLayers
{
    /// <summary>Copies of the unit's sign, the rearmost a rim in its side's colour, and that side's badge.</summary>
    public static (Image Ring, Image Emblem) ResearchLayers(this Panel token, float size, params string[] signs)
    {
        foreach (var (i, name) in signs.Index())
            token.Icon(Skin.Blank, size * (0.78f - 0.06f * Math.Min(i, 1))).Named(name);
        var (x, y) = (0.35f * size, -0.35f * size);
        return (
            token.Icon(Skin.Blank, 0.3f * size).Named("Image_quan").At(Alignment.MiddleCenter, x, y),
            token.Icon(Skin.Blank, 0.2f * size).Named("Image_zhenying").At(Alignment.MiddleCenter, x, y)
        );
    }
}
