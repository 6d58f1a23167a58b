/*
 * Builds the particle assets: a name is taken first, emitters are added under it, and the setters
 * then find one plan by name and emitter id and write a part of it. Nothing is simulated here. A
 * running Emitter keeps a reference to its plan and reads it at every step, so a change also
 * reaches effects already playing. Samples, bursts, pictures and frames are appended, while the
 * other setters replace what was set before.
 */
using ZRRender.Simulation;

namespace ZRRender;

public static partial class Interface
{
    /// <summary>False when the name is taken.</summary>
    public static bool AssetParticleCreate(string name) => Library.Particles.TryAdd(name, []);

    /// <summary>
    /// Empties the registry only: emitters already running hold their own reference to a plan and
    /// play on.
    /// </summary>
    public static void AssetParticleClear() => Library.Particles.Clear();

    /// <summary>
    /// A main emitter starts with the instance; one that is not main runs only when another plan
    /// names it as a child.
    /// </summary>
    public static int AssetParticleEmitterNew(string name, bool mainEmitter) =>
        Library.AddEmitter(Library.Particles, name, new EmitterPlan { IsMain = mainEmitter });

    public static void AssetParticleEmitterNameSet(string name, int emitterId, string? emitterName) =>
        Emitter(name, emitterId)?.Name = emitterName;

    /// <summary>
    /// Emitter.Follow lays this offset on the carrier: the instance for a main emitter, the
    /// particle for a sub-emitter.
    /// </summary>
    public static void AssetParticleEmitterTransformSet(
        string name,
        int emitterId,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Emitter(name, emitterId)?.Offset = Placement.Authored(position, rotation, scale);

    /// <summary>
    /// The maximum caps both the births by rate in one step and the particles alive at once. The
    /// emission time is raised to at least 0.01 seconds when read, as it serves as a divisor.
    /// </summary>
    public static void AssetParticleEmitterEmissionSet(
        string name,
        int emitterId,
        float emissionTime,
        bool emissionLoop,
        float emissionPrewarm,
        float emissionDelayMin,
        float emissionDelayMax,
        int emissionMax,
        float emissionRateByTime,
        float emissionRateByDistance
    ) =>
        Emitter(name, emitterId)?.Emission = new(
            emissionTime,
            emissionLoop,
            emissionPrewarm,
            emissionDelayMin,
            emissionDelayMax,
            emissionMax,
            emissionRateByTime,
            emissionRateByDistance
        );

    /// <summary>
    /// Both counts are inclusive, as Burst asks the dice for a range up to maxCount + 1: 2 and 4
    /// give 2, 3 or 4.
    /// </summary>
    public static void AssetParticleEmitterEmissionBurstAdd(
        string name,
        int emitterId,
        float time,
        int minCount,
        int maxCount
    ) => Emitter(name, emitterId)?.Bursts.Add((time, minCount, maxCount));

    /// <summary>These curves run over the emitter's time. Rotation is in degrees.</summary>
    public static void AssetParticleEmitterInitSet(
        string name,
        int emitterId,
        Series lifetime,
        Series speed,
        Series rotation,
        Series size,
        Series colorR,
        Series colorG,
        Series colorB,
        Series colorA
    ) => Emitter(name, emitterId)?.Start = (lifetime, speed, rotation, size, new(colorR, colorG, colorB, colorA));

    /// <summary>
    /// A birth picks one sample at random. The direction is not normalized, so its length
    /// multiplies the start speed: length 2 at speed 3 gives 6. Without samples, particles start at
    /// the emitter's origin along its Z axis.
    /// </summary>
    public static void AssetParticleEmitterShapeSampleAdd(
        string name,
        int emitterId,
        Vector3 position,
        Vector3 direction
    ) => Emitter(name, emitterId)?.Shape.Add((position, direction));

    /// <param name="mode">A <see cref="Facing"/>.</param>
    public static void AssetParticleEmitterMaterialSet(
        string name,
        int emitterId,
        string? shader,
        string? profile,
        int mode,
        float stretchSpeed,
        float stretchLength,
        Color color
    )
    {
        if (Emitter(name, emitterId) is not { } plan)
            return;
        plan.Look = new(shader, profile, mode, color);
        plan.Stretch = (stretchSpeed, stretchLength);
    }

    /// <summary>Adds a picture, of which each particle takes one at random.</summary>
    public static void AssetParticleEmitterMaterialUVSetAdd(string name, int emitterId, Rect uv) =>
        Emitter(name, emitterId)?.Pictures.Add(uv);

    /// <summary>Adds a frame to the film that each particle plays over its life.</summary>
    public static void AssetParticleEmitterMaterialUVSeriesAdd(string name, int emitterId, Rect uv) =>
        Emitter(name, emitterId)?.Frames.Add(uv);

    /// <param name="space">A <see cref="VelocitySpace"/>.</param>
    public static void AssetParticleEmitterModuleVelocity(
        string name,
        int emitterId,
        int space,
        Series velocitySeriesX,
        Series velocitySeriesY,
        Series velocitySeriesZ
    )
    {
        if (Emitter(name, emitterId) is not { } plan)
            return;
        // Upright drops the carrier's rotation for the whole emitter, so the shape and the birth
        // directions stop turning too, not the drift alone.
        plan.IsUpright = space == (int)VelocitySpace.World;
        plan.Drift = new(velocitySeriesX, velocitySeriesY, velocitySeriesZ);
    }

    /// <param name="type">An <see cref="Inheritance"/>.</param>
    public static void AssetParticleEmitterModuleInheritVelocity(string name, int emitterId, int type, Series factor) =>
        Emitter(name, emitterId)?.Inherit = ((Inheritance)type, factor);

    /// <summary>
    /// A multiple of 9.81 that also grows with scale: 0.5 at scale 2 pulls at 9.81 units per second
    /// squared. A negative factor lifts.
    /// </summary>
    public static void AssetParticleEmitterModuleGravity(string name, int emitterId, float factor) =>
        Emitter(name, emitterId)?.Gravity = factor;

    /// <summary>
    /// The force acts along world axes, unlike the drift, which turns with the emitter.
    /// </summary>
    public static void AssetParticleEmitterModuleForce(
        string name,
        int emitterId,
        Series forceSeriesX,
        Series forceSeriesY,
        Series forceSeriesZ
    ) => Emitter(name, emitterId)?.Force = new(forceSeriesX, forceSeriesY, forceSeriesZ);

    /// <param name="dampen">How fast speed above the limit is lost: an exponent per second.</param>
    public static void AssetParticleEmitterModuleLimitVelocity(
        string name,
        int emitterId,
        float dampen,
        Series limitSeries
    ) => Emitter(name, emitterId)?.Limit = (dampen, limitSeries);

    /// <summary>Degrees a second.</summary>
    public static void AssetParticleEmitterModuleRotation(string name, int emitterId, Series rotationSeries) =>
        Emitter(name, emitterId)?.Spin = rotationSeries;

    /// <summary>
    /// A factor on the size chosen at birth, so an empty curve leaves that size as it is.
    /// </summary>
    public static void AssetParticleEmitterModuleSize(string name, int emitterId, Series sizeSeries) =>
        Emitter(name, emitterId)?.Size = sizeSeries;

    public static void AssetParticleEmitterModuleColor(
        string name,
        int emitterId,
        Series colorSeriesR,
        Series colorSeriesG,
        Series colorSeriesB,
        Series colorSeriesA
    ) => Emitter(name, emitterId)?.Tint = new(colorSeriesR, colorSeriesG, colorSeriesB, colorSeriesA);

    /// <summary>The birth emitter rides on each particle; the death emitter starts where one dies. -1 is none.</summary>
    public static void AssetParticleEmitterModuleSubEmitter(
        string name,
        int emitterId,
        int subEmitterIdBirth,
        int subEmitterIdDeath
    ) => Emitter(name, emitterId)?.Children = (Emitter(name, subEmitterIdBirth), Emitter(name, subEmitterIdDeath));

    /// <summary>
    /// Null for an unknown name or id makes the callers' conditional assignment do nothing; its
    /// right side is not even evaluated.
    /// </summary>
    static EmitterPlan? Emitter(string name, int emitterId) => Library.FindEmitter(Library.Particles, name, emitterId);
}
