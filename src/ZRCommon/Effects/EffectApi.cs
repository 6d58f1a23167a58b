/*
 * Declares the calls through which the parts of an effect reach particles, trails, craters, camera
 * shake and sound. EffectCenter holds one implementation and forwards to it, and the id a play
 * returns is what the matching stop and transform calls take.
 */
using Engine.Maths;

namespace ZRCommon.Effects;

/// <summary>What the parts of an effect ask of the game. A play answers -1 when nothing could be made.</summary>
public interface EffectApi
{
    void ApiMonsterLoadAssetParticle(string name);
    void ApiMonsterLoadAssetTrail(string name);
    /// <summary>
    /// MonsterParticle moves its instance only while the id is above 0.
    /// </summary>
    int ApiMonsterParticlePlay(string name, Vector3 position, Quaternion rotation, float scale);
    void ApiMonsterParticleStop(int particleId, bool immediately);
    void ApiMonsterParticleSetTransform(int particleId, Vector3 position, Quaternion rotation, float scale);
    int ApiMonsterTrailPlay(string name, Vector3 position, Quaternion rotation, float scale);
    void ApiMonsterTrailStop(int trailId);
    void ApiMonsterTrailSetTransform(int trailId, Vector3 position, Quaternion rotation, float scale);
    void ApiDrawCrater(Vector3 position, Quaternion rotation, float size, int craterId, Color carterColor);
    void ApiShakeCamera(Vector3 pos, ShakeSettings shake, float startDelay, float probability);
    int PlayEffectAudio(string name, Vector3 position);
    void StopEffectAudio(string name, int id);
}
