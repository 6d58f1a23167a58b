using ZRRender;
using ZRRender.Stage;

namespace Client.Effects;

/// <summary>The render of the camera that shows off a single unit.</summary>
public sealed class EffectRenderUnitShow : Render
{
    public const int RenderId = 9;

    protected override void OnCreate()
    {
        (BindCamera, Id, Modules) = (GetComponent<Camera>(), RenderId, [Interface.Module.Particle]);

        // Only a main render sets up materials, and a menu scene may have none.
        StageDraw = ZRRender.Stage.Asset.HasMaterials;
        if (!StageDraw)
            EffectRender.SetTextures();
        base.OnCreate();
    }
}
