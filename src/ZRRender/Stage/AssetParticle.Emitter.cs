/*
 * Holds the authored values of a particle emitter, for main and sub-emitters alike.
 * Asset.SetEmitter reads them and sends them to the renderer; the emission, initial and material
 * values always go, the rest only with their switch.
 */
namespace ZRRender.Stage;

public sealed partial class AssetParticle
{
    /// <summary>One source of particles.</summary>
    public abstract class Emitter : AssetEmitter
    {
        [Authored]
        public float EmissionTime;

        [Authored]
        public bool EmissionLoop;

        [Authored]
        public float EmissionPrewarm;

        [Authored]
        public float EmissionDelayMin;

        [Authored]
        public float EmissionDelayMax;

        [Authored]
        public int EmissionMax;

        [Authored]
        public float EmissionRateByTime;

        [Authored]
        public float EmissionRateByDistance;

        /// <summary>
        /// Null means no bursts.
        /// </summary>
        [Authored]
        public EmissionBurst[]? EmissionBursts;

        /// <summary>
        /// Like each curve here, this carries two sequences of data, which reach the renderer
        /// together.
        /// </summary>
        [Authored]
        public Series InitLifetime = new();

        [Authored]
        public Series InitSpeed = new();

        [Authored]
        public Series InitRotation = new();

        [Authored]
        public Series InitSize = new();

        [Authored]
        public Series InitColorR = new();

        [Authored]
        public Series InitColorG = new();

        [Authored]
        public Series InitColorB = new();

        [Authored]
        public Series InitColorA = new();

        /// <summary>
        /// Must not be null, unlike the bursts and pictures, as it is walked without a check.
        /// </summary>
        [Authored]
        public ShapeSample[] ShapeSamples = [];

        [Authored]
        public float MaterialStretchSpeed;

        [Authored]
        public float MaterialStretchLength;

        [Authored]
        public Rect[]? MaterialUVSet;

        /// <summary>
        /// Sent apart from MaterialUVSet, frame by frame, so the order of the array matters.
        /// </summary>
        [Authored]
        public Rect[]? MaterialUVSeries;

        [Authored]
        public bool ModuleVelocity;

        /// <summary>
        /// Passed on as a bare number, with no range check on the way.
        /// </summary>
        [Authored]
        public int VelocitySpace;

        [Authored]
        public Series VelocitySeriesX = new();

        [Authored]
        public Series VelocitySeriesY = new();

        [Authored]
        public Series VelocitySeriesZ = new();

        [Authored]
        public bool ModuleInheritVelocity;

        [Authored]
        public int InheritVelocityType;

        [Authored]
        public Series InheritVelocityFactor = new();

        [Authored]
        public bool ModuleGravity;

        /// <summary>
        /// A single number, where the force below has a curve for each axis.
        /// </summary>
        [Authored]
        public float GravityFactor;

        [Authored]
        public bool ModuleForce;

        [Authored]
        public Series ForceSeriesX = new();

        [Authored]
        public Series ForceSeriesY = new();

        [Authored]
        public Series ForceSeriesZ = new();

        [Authored]
        public bool ModuleLimitVelocity;

        /// <summary>
        /// Goes out in one call with the limit curve, under the same switch.
        /// </summary>
        [Authored]
        public float LimitVelocityDampen;

        [Authored]
        public Series LimitVelocityLimitSeries = new();

        [Authored]
        public bool ModuleRotation;

        [Authored]
        public Series RotationSeries = new();
    }
}
