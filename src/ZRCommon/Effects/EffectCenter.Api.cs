/*
 * Gives effect parts static access to the EffectApi that Initialize stores in effectApi. Each call
 * passes its arguments on unchanged. Until an implementation is set, the void calls do nothing and
 * the plays answer NoId, so callers need no check of their own.
 */
using Engine.Maths;

namespace ZRCommon.Effects;

public static partial class EffectCenter
{
    public static void ApiMonsterLoadAssetParticle(string name) => effectApi?.ApiMonsterLoadAssetParticle(name);

    public static void ApiMonsterLoadAssetTrail(string name) => effectApi?.ApiMonsterLoadAssetTrail(name);

    /// <summary>
    /// The null-conditional call makes the result nullable, so NoId is filled in only when
    /// effectApi is null; an implementation's own -1 passes through as it is.
    /// </summary>
    public static int ApiMonsterParticlePlay(string name, Vector3 position, Quaternion rotation, float scale) =>
        effectApi?.ApiMonsterParticlePlay(name, position, rotation, scale) ?? NoId;

    /// <summary>
    /// The id is not checked here: MonsterParticle counts as playing even after a play that
    /// answered NoId, so its stop can hand -1 to the implementation.
    /// </summary>
    public static void ApiMonsterParticleStop(int particleId, bool immediately) =>
        effectApi?.ApiMonsterParticleStop(particleId, immediately);

    public static void ApiMonsterParticleSetTransform(
        int particleId,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => effectApi?.ApiMonsterParticleSetTransform(particleId, position, rotation, scale);

    public static int ApiMonsterTrailPlay(string name, Vector3 position, Quaternion rotation, float scale) =>
        effectApi?.ApiMonsterTrailPlay(name, position, rotation, scale) ?? NoId;

    public static void ApiMonsterTrailStop(int trailId) => effectApi?.ApiMonsterTrailStop(trailId);

    public static void ApiMonsterTrailSetTransform(int trailId, Vector3 position, Quaternion rotation, float scale) =>
        effectApi?.ApiMonsterTrailSetTransform(trailId, position, rotation, scale);

    public static void ApiDrawCrater(
        Vector3 position,
        Quaternion rotation,
        float size,
        int craterId,
        Color carterColor
    ) => effectApi?.ApiDrawCrater(position, rotation, size, craterId, carterColor);

    public static void ApiShakeCamera(Vector3 pos, ShakeSettings shake, float startDelay, float probability) =>
        effectApi?.ApiShakeCamera(pos, shake, startDelay, probability);

    public static int PlayEffectAudio(string name, Vector3 position) =>
        effectApi?.PlayEffectAudio(name, position) ?? NoId;

    public static void StopEffectAudio(string name, int id) => effectApi?.StopEffectAudio(name, id);
}
