using ZRCommon.Effects;
using ZRGame.Assets;
using ZRRender.Stage;

namespace Client.Effects;

/// <summary>Plays an effect's particles alone, without its template, on any render.</summary>
public static class NamedParticles
{
    /// <summary>An effect's particle asset has this before the effect's name.</summary>
    public const string Prefix = "Particle_";

    internal static ModuleParticle? ModuleOf(int renderId) => Render.GetRender(renderId)?.GetModule<ModuleParticle>();

    /// <summary>The instance's id, or -1 without such an asset or render.</summary>
    internal static int Play(int renderId, string? effectName, Vector3 position, Quaternion rotation)
    {
        if (AssetGame.GetInstance().GetAssetEffect<AssetParticle>(Prefix + effectName) is not { } asset)
            return EffectCenter.NoId;
        ZRRender.Stage.Asset.LoadAssetParticle(asset);
        return ModuleOf(renderId)?.Create(asset.Name, position, rotation, 1) ?? EffectCenter.NoId;
    }
}
