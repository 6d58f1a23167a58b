using Content.Maps.Scenery;
using Engine.Rendering;
using ZRGame.Maps;

namespace Content.Maps.Marks;

/// <summary>The shape and the sixteen pictures of shell craters. A crater's colour is that of the soil thrown up.</summary>
static class Craters
{
    const int TilesPerSide = 4;
    const int TileSize = 96;

    /// <summary>By distance from the middle: a dark pit, a light lip, and scorch that fades away.</summary>
    static readonly Curve Lightness = Curve.Linear((0, 0.25f), (0.3f, 0.42f), (0.42f, 1), (0.55f, 0.7f), (1, 0.5f));
    static readonly Curve Opacity = Curve.Linear((0, 0.9f), (0.5f, 0.8f), (0.62f, 0.4f), (0.92f, 0));

    public static void Build(SceneObject root)
    {
        var material = MarkLooks.Plain(MapGroundObstacleManager.BlockQueue - 1);
        material.MainTexture = Atlas();
        root.AddMesh(Patch(), material);
    }

    /// <summary>One unit across, with a vertex in the middle to follow the ground.</summary>
    static Mesh Patch()
    {
        var mesh = new MeshBuilder();
        foreach (var uv in (Vector2[])[new(0.5f), new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.AddVertex((uv - new Vector2(0.5f)).OnGround(), Color32.White, uv);
        for (int corner = 1; corner <= 4; corner++)
            mesh.AddTriangle(0, corner, corner % 4 + 1);
        return mesh.ToMesh("Crater");
    }

    static Texture Atlas()
    {
        var atlas = new Texture(TileSize * TilesPerSide, TileSize * TilesPerSide);
        for (int y = 0; y < atlas.Height; y++)
        {
            for (int x = 0; x < atlas.Width; x++)
            {
                var offset = new Vector2(x % TileSize + 0.5f, y % TileSize + 0.5f) / (TileSize / 2) - Vector2.One;
                atlas.SetPixel(x, y, Shade(offset, new Noise(x / TileSize + y / TileSize * TilesPerSide)));
            }
        }
        return atlas;
    }

    static Color Shade(Vector2 offset, Noise noise)
    {
        float distance = offset.Length();
        float spatter =
            noise.At(offset.Normalized, 0.7f) * 0.18f + noise.At(offset.Normalized, 0.16f) * distance * 0.6f;
        distance *= 1 + spatter;
        return Color.Hex(0xFFE9D2).Shade(Lightness.Evaluate(distance)).WithAlpha(Opacity.Evaluate(distance));
    }
}
