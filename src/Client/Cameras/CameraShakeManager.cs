/*
 * Turns shots, blasts and deaths into camera shakes. ShakeOnce has IntensityOf grade the cause,
 * gives way to a running shake of the same or a higher grade, stops a lower one, and hands over to
 * Shake. Shake weakens the strength with distance, starts the shake on the current CameraShaker
 * and records it in CurShakeInstance for the next comparison. Strengths, distances and fades are
 * read from the global settings at each shake.
 */
using ZRData;
using ZRGame.Simulation.Teams;

namespace Client.Cameras;

/// <summary>Decides whether a shot, a blast or a death shakes the camera, and how hard.</summary>
public sealed class CameraShakeManager : SingleActorAuto<CameraShakeManager>
{
    /// <summary>A later one interrupts an earlier one.</summary>
    public enum EShakeIntensity
    {
        /// <summary>
        /// The order decides which shake interrupts which, and the names complete setting keys:
        /// Weak reads CameraShakeWeak. Reordering or renaming therefore changes behaviour.
        /// </summary>
        Strong,
        Weak,
        BigStrong,
    }

    sealed record CShakeInstance(Shake curShake, EShakeIntensity curShakeIntensity);

    const float Roughness = 1;
    const float LeastMagnitude = 0.01f;

    /// <summary>
    /// Stays set after the shake has ended, so its State must be checked too.
    /// </summary>
    CShakeInstance? CurShakeInstance;

    public static bool IsGrenadeType(int bulletType) =>
        (BulletSound)bulletType is BulletSound.RPG or BulletSound.Grenade;

    public static bool IsBigExplosions(int bulletType) =>
        (BulletSound)bulletType is BulletSound.Shell or BulletSound.Bomb or BulletSound.Blast;

    /// <summary>
    /// Shell is also among the big explosions, so IntensityOf has to test this first.
    /// </summary>
    public static bool IsBigBigExplosions(int bulletType) => (BulletSound)bulletType is BulletSound.Shell;

    public static bool FireShake(int unitType) => IsIn(UnitCategories.ShakesWhenFiring, unitType);

    public static bool DieShake(int unitType) => IsIn(UnitCategories.ShakesWhenDying, unitType);

    /// <summary>Each of the three types is -1 where it is no part of the cause.</summary>
    public void ShakeOnce(LODType type, float dis, int fireUnitType, int blastBulletType, int destroyUnitType)
    {
        // The configuration is checked first because grading a unit type reads it.
        if (
            !Conf.HasInstance
            || type < LODType.Far
            || IntensityOf(fireUnitType, blastBulletType, destroyUnitType) is not { } intensity
        )
            return;
        if (CurShakeInstance is { curShake.State: not ShakeState.Inactive } running)
        {
            // An equal grade returns too, so a run of like blasts does not restart the shake.
            if (intensity <= running.curShakeIntensity)
                return;
            running.curShake.Stop();
        }
        Shake(dis, intensity);
    }

    public void Shake(float lodDis, EShakeIntensity shakeIntensity)
    {
        // With MinDis 100 and MaxDis 300, a distance of 150 leaves 0.75 of the strength, and 300
        // leaves none.
        var magnitude =
            Setting($"{shakeIntensity}") * (1 - Scalar.InverseLerp(Setting("MinDis"), Setting("MaxDis"), lodDis));
        if (magnitude <= LeastMagnitude || CameraShaker.Current is not { } shaker)
            return;
        // BigStrong has fades of its own, under CameraShakeFadeIn1 and CameraShakeFadeOut1.
        var fades = shakeIntensity == EShakeIntensity.BigStrong ? "1" : "";
        var shake = shaker.ShakeOnce(magnitude, Roughness, Setting("FadeIn" + fades), Setting("FadeOut" + fades));
        (shake.PositionInfluence, shake.RotationInfluence) = (VectorSetting("PosInf"), VectorSetting("RotInf"));
        CurShakeInstance = new(shake, shakeIntensity);
    }

    static EShakeIntensity? IntensityOf(int fireUnitType, int bulletType, int destroyUnitType)
    {
        if (IsBigBigExplosions(bulletType) || DieShake(destroyUnitType))
            return EShakeIntensity.BigStrong;
        if (IsBigExplosions(bulletType))
            return EShakeIntensity.Strong;
        return IsGrenadeType(bulletType) || FireShake(fireUnitType) ? EShakeIntensity.Weak : null;
    }

    /// <summary>
    /// The test for -1 comes first, so an absent cause is never looked up.
    /// </summary>
    static bool IsIn(int category, int unitType) =>
        unitType != -1 && Conf.GetInstance().UnitCategory.UnitCategoryMatch(category, unitType);

    static float Setting(string name) => Conf.GetInstance().GlobalValueFloat("CameraShake" + name);

    /// <summary>
    /// Expects numbers parted by commas, in the order x, y, z; a part that is no number throws.
    /// </summary>
    static Vector3 VectorSetting(string name) =>
        new(Array.ConvertAll(Conf.GetInstance().GlobalValueString("CameraShake" + name).Split(','), float.Parse));
}
