/*
 * Supplies the particle and trail textures that effects are drawn with, and clears them when the
 * render goes. StageDraw picks one of two ways: materials made here for each profile, or bare
 * textures handed to the renderer. OnCreate and OnDestroy both branch on it, so it has to keep its
 * value in between, or the wrong set is cleared.
 */
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRRender;
using ZRRender.Stage;
using RenderAssets = ZRRender.Stage.Asset;

namespace Client.Effects;

/// <summary>Goes beside the camera of every scene that shows effects, and takes them all away with it.</summary>
public sealed class EffectRender : Render
{
    const string ParticleTexture = "Particle";
    const string TrailTexture = "Trail";

    // Each stands in for the standard shader of its profile.
    [Authored]
    public Shader? shaderAlpha;

    [Authored]
    public Shader? shaderAlphaZTA;

    [Authored]
    public Shader? shaderAdditive;

    [Authored]
    public Shader? shaderAdditiveZTA;

    /// <summary>Lets the renderer draw by itself.</summary>
    internal static void SetTextures()
    {
        // Static, so that a render of another class can take this way without an EffectRender of
        // its own.
        RenderAssets.ShaderInitialize();
        RenderAssets.TextureParticleSet(LoadTexture(ParticleTexture));
        RenderAssets.TextureTrailSet(LoadTexture(TrailTexture));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (StageDraw)
        {
            SetMaterials(RenderNames.TextureParticle, LoadTexture(ParticleTexture));
            SetMaterials(RenderNames.TextureTrail, LoadTexture(TrailTexture));
        }
        else
        {
            SetTextures();
        }
    }

    protected override void OnDestroy()
    {
        // A render that is not registered leaves the effects and assets, which are reached through
        // static calls, to whichever render uses them; it skips the base's clean-up as well.
        if (!IsRegistered)
            return;
        EffectCenter.Reset();
        RenderAssets.ClearAssetParticle();
        if (StageDraw)
        {
            RenderAssets.MaterialClear();
        }
        else
        {
            RenderAssets.TextureParticleClear();
            RenderAssets.TextureTrailClear();
        }
        base.OnDestroy();
    }

    /// <summary>
    /// Gives null while there is no asset manager, and the callers pass that null on as the
    /// texture.
    /// </summary>
    static Texture? LoadTexture(string name) => AssetGame.GetInstance()?.GetAssetEffect<Texture>(name);

    /// <summary>
    /// Makes one material per profile for this texture, four in all, so the two calls in OnCreate
    /// make eight.
    /// </summary>
    void SetMaterials(string textureName, Texture? texture)
    {
        Set(RenderNames.Alpha, shaderAlpha);
        Set(RenderNames.AlphaZTA, shaderAlphaZTA);
        Set(RenderNames.Additive, shaderAdditive);
        Set(RenderNames.AdditiveZTA, shaderAdditiveZTA);

        // A shader left unassigned is replaced by the one that RenderNames makes for the same
        // profile.
        void Set(string profile, Shader? shader) =>
            RenderAssets.MaterialSet(
                RenderNames.Shader,
                profile,
                textureName,
                new Material(shader ?? RenderNames.MakeShader(profile)) { MainTexture = texture }
            );
    }
}
