using Client.Hud;

namespace Client.Overlays;

/// <summary>The ring that a team stands in. Its first child marks the way that the team faces.</summary>
public sealed class ZRTeamRangeRender() : BandRing(width: 0.8f)
{
    internal const int SolidAlphaId = 5;

    /// <summary>How far the tip of the facing mark stands ahead of its origin, in the ring's units.</summary>
    internal const float MarkReach = 4.2f;

    [Authored]
    internal MeshRenderer[] RenderChangeColor = [];

    public void SetSelfColor() => Paint(GameUIStatic.GetPalette_BrightGreen(SolidAlphaId));

    public void SetEnemyColor() => Paint(GameUIStatic.GetPalette_BrightRed(SolidAlphaId));

    internal void Place(Vector2 pos, Vector2 dir)
    {
        var (mark, facing) = (SceneObject.GetChild(0), dir.Normalized.OnGround());
        SceneObject.Position = pos.OnGround();
        // The mark points out of the ring from inside it: the ring shows the ground that picks the team, and a press on
        // any of it, the mark too, must take the team rather than move the view.
        (mark.LocalPosition, mark.LocalRotation) = (facing * (radius - MarkReach), Rotation.Look(facing));
    }

    /// <summary>Scales the ring to another radius.</summary>
    internal void Stretch(float size)
    {
        var scale = radius > 0 ? new Vector3(size / radius, 1, size / radius) : Vector3.One;

        // An untouched pose spares the ring a new fit to the ground.
        if (scale != SceneObject.LocalScale)
            SceneObject.LocalScale = scale;
    }

    protected override Vector2 TextureAt(Vector3 bearing, bool inner) => new(inner ? 0 : 1, 0.5f);

    void Paint(Color color)
    {
        foreach (var renderer in RenderChangeColor)
            renderer.Material.Color = color;
    }
}
