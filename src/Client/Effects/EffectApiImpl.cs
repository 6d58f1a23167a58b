/*
 * Passes effect calls on to the main render's particle and trail modules, the map stage and the
 * audio. It keeps no state of its own, so callers hold the ids that the play methods return and
 * hand them back to move or stop an effect. Where the render or its module is absent, playing
 * gives NoId and moving or stopping does nothing.
 */
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRRender.Stage;
using RenderAssets = ZRRender.Stage.Asset;

namespace Client.Effects;

/// <summary>Connects effects to the scene's main render, the map's craters and the sound.</summary>
public sealed class EffectApiImpl : EffectApi
{
    /// <summary>
    /// Looked up at each use rather than stored, so a call goes to the render that is current at
    /// that moment.
    /// </summary>
    static ModuleParticle? Particles => Render.GetRender()?.GetModule<ModuleParticle>();
    static ModuleTrail? Trails => Render.GetRender()?.GetModule<ModuleTrail>();

    public void ApiMonsterLoadAssetParticle(string name)
    {
        // A name that yields no particle asset is skipped without an error.
        if (AssetGame.GetInstance().GetAssetEffect<AssetParticle>(name) is { } asset)
            RenderAssets.LoadAssetParticle(asset);
    }

    public void ApiMonsterLoadAssetTrail(string name)
    {
        if (AssetGame.GetInstance().GetAssetEffect<AssetTrail>(name) is { } asset)
            RenderAssets.LoadAssetTrail(asset);
    }

    /// <summary>
    /// NoId tells the caller that nothing was started, as when no render exists yet.
    /// </summary>
    public int ApiMonsterParticlePlay(string name, Vector3 position, Quaternion rotation, float scale) =>
        Particles?.Create(name, position, rotation, scale) ?? EffectCenter.NoId;

    public void ApiMonsterParticleStop(int particleId, bool immediately) => Particles?.Destroy(particleId, immediately);

    public void ApiMonsterParticleSetTransform(int particleId, Vector3 position, Quaternion rotation, float scale) =>
        Particles?.SetTransform(particleId, position, rotation, scale);

    public int ApiMonsterTrailPlay(string name, Vector3 position, Quaternion rotation, float scale) =>
        Trails?.Create(name, position, rotation, scale) ?? EffectCenter.NoId;

    public void ApiMonsterTrailStop(int trailId) => Trails?.Destroy(trailId);

    public void ApiMonsterTrailSetTransform(int trailId, Vector3 position, Quaternion rotation, float scale) =>
        Trails?.SetTransform(trailId, position, rotation, scale);

    /// <summary>
    /// Without a map stage no crater is drawn.
    /// </summary>
    public void ApiDrawCrater(Vector3 position, Quaternion rotation, float size, int craterId, Color carterColor) =>
        MapStage.GetInstance()?.DrawCrater(position, rotation, size, craterId, carterColor);

    /// <summary>Ignored: the battle's own events shake its camera.</summary>
    public void ApiShakeCamera(Vector3 pos, ShakeSettings shake, float startDelay, float probability) { }

    /// <summary>
    /// Stopping takes the name as well as this id, so the caller has to keep both.
    /// </summary>
    public int PlayEffectAudio(string name, Vector3 position) => TAudio.PlaySFX(name, position);

    public void StopEffectAudio(string name, int id) => TAudio.StopSFX(name, id);
}
