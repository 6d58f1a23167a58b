/*
 * Projects a texture by drawing the meshes it falls on a second time with the projector's
 * material. While enabled it is registered with Graphics as a draw source, and each Submit scans
 * the other sources for mesh renderers that both the view and the projector's box touch.
 */
namespace Engine.Rendering;

/// <summary>Throws its material's <see cref="TextureName"/> texture along its z axis onto meshes, in parallel rays.</summary>
public sealed class Projector : SceneComponent, IDrawSource
{
    public const string TextureName = "_ShadowTex";

    [Authored]
    public Material? Material { get; set; }

    /// <summary>Half the height of the picture.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    [Authored]
    public float Aspect { get; set; } = 1;

    [Authored]
    public float Reach { get; set; } = 1000;

    /// <summary>
    /// A bit mask: 8, which is 1 &lt;&lt; 3, leaves out layer 3.
    /// </summary>
    [Authored]
    public int IgnoredLayers { get; set; }

    /// <summary>
    /// Takes world space to the projector's box, which reaches both ways along z. Size 5 and aspect
    /// 2 make it 20 wide and 10 high.
    /// </summary>
    internal Matrix4x4 ViewProjection =>
        SceneObject.WorldToLocal
        * Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, -Reach, Reach);

    void IDrawSource.Submit(DrawList list)
    {
        // A camera drawing into the picture itself is skipped, since a texture cannot be read
        // while it is being drawn to.
        if (
            list.IsOverlay
            || Material?.GetTexture(TextureName) is not { } picture
            || picture == list.Camera!.TargetTexture
        )
            return;
        var beam = new Frustum(ViewProjection);
        for (int i = 0; i < Graphics.Sources.Count; i++)
        {
            if (Graphics.Sources[i] is not MeshRenderer { Mesh: { } mesh, SceneObject: var target } renderer)
                continue;
            bool painted = (IgnoredLayers & (1 << target.Layer)) == 0 && list.Sees(target.Layer);
            if (painted && list.Sees(renderer.Bounds) && beam.Touches(renderer.Bounds))
                list.Add(
                    new DrawItem(mesh, Material, target.LocalToWorld)
                    {
                        Texture = picture,
                        Projector = this,
                        Order = -1,
                    }
                );
        }
    }

    protected override void OnEnable() => Graphics.Add(this);

    protected override void OnDisable() => Graphics.Remove(this);
}
