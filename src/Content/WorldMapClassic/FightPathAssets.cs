using Client.WorldMapClassic.FightPath;
using Engine.Rendering;

namespace Content.WorldMapClassic;

/// <summary>The fight path's template, its material and its two segment pictures: a dash at rest and a lit one.</summary>
public sealed class FightPathAssets : Feature
{
    const int Side = 32;

    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.Resources.AddTemplate(ZRFightPathManager.TemplatePath);
        root.AddComponent<ZRFightPath>();
        // Both sides, since a segment's corners come in the order that the path's code gives them.
        var shader = Shader.Alpha;
        shader.DoubleSided = true;
        assets.Resources.Add(
            ZRFightPath.MaterialName,
            new Material(shader) { Name = ZRFightPath.MaterialName, Color = Color.White }
        );
        assets.Resources.Add(ZRFightPath.IdleTexture, () => Dash(Color.Hex(0x8E2F1C), ZRFightPath.IdleTexture));
        assets.Resources.Add(ZRFightPath.LightTexture, () => Dash(Color.Hex(0xFFD36B), ZRFightPath.LightTexture));
    }

    /// <summary>A broad chevron pointing along the path (towards a small u), with a dark rim, on a clear ground.</summary>
    static Texture Dash(Color color, string name)
    {
        var texture = new Texture(Side, Side) { Name = name, Wrap = TextureWrap.Clamp };
        for (int x = 0; x < Side; x++)
        for (int y = 0; y < Side; y++)
        {
            float u = x / (Side - 1f),
                v = MathF.Abs(y / (Side - 1f) - 0.5f) * 2;
            // The chevron's arms: a band whose place along u moves back with the distance from the middle.
            float arm = MathF.Abs(u - 0.3f - v * 0.4f);
            var pixel =
                v > 0.92f ? Color.Clear
                : arm < 0.2f ? color
                : arm < 0.27f ? color.Shade(0.45f)
                : Color.Clear;
            texture.SetPixel(x, y, pixel);
        }
        return texture;
    }
}
