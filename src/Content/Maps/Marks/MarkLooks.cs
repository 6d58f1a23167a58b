using Engine.Rendering;
using ZRGame.Maps;

namespace Content.Maps.Marks;

/// <summary>Materials for the flat marks that lie on the ground.</summary>
static class MarkLooks
{
    /// <summary>The vertex colours of an area with a rim.</summary>
    public static readonly Color32 Inside = Color32.White,
        Rim = Color.White.WithAlpha(0);

    public static Material Plain(int queue)
    {
        var shader = Shader.Alpha;
        (shader.Decal, shader.Queue) = (true, queue);
        return new Material(shader);
    }

    public static Material Rimmed(int queue, Color fill, Color rim, string fillProperty = Material.MainColor)
    {
        var material = Plain(queue);
        var shader = material.Shader;
        (shader.Accent, shader.Fog) = (AccentMode.Rim, false);
        (shader.ColorProperty, shader.AccentProperty) = (fillProperty, MapGroundObstacleManager.OutlineProperty);
        material.SetColor(shader.ColorProperty, fill);
        material.SetColor(shader.AccentProperty, rim);
        return material;
    }
}
