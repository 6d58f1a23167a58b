/*
 * Holds the settings of one emitter, written by the Interface setters and read by each Emitter
 * running from it. Running state such as time and particles lives in the Emitter, so many can
 * share one plan.
 */
using static ZRRender.Interface;

namespace ZRRender.Simulation;

/// <summary>A registered particle emitter. The curves of its modules run over a particle's life; an empty one changes nothing.</summary>
sealed class EmitterPlan
{
    public readonly List<(float Time, int Min, int Max)> Bursts = [];
    public readonly List<(Vector3 Position, Vector3 Direction)> Shape = [];
    public readonly List<Rect> Pictures = [];
    public readonly List<Rect> Frames = [];

    public string? Name;
    public bool IsMain;
    public bool IsUpright;
    public Placement Offset = Placement.Identity;
    public Emission Emission;
    public (Series Life, Series Speed, Series Angle, Series Size, ColorSeries Color) Start;
    public Look Look;
    public (float BySpeed, float BySize) Stretch;
    public VectorSeries Drift;
    public (Inheritance When, Series Share) Inherit;
    public float Gravity;
    public VectorSeries Force;
    public (float Dampen, Series Speed) Limit;
    public Series Spin;
    public Series Size;
    public ColorSeries Tint;
    /// <summary>
    /// References to other plans, looked up when they are set, so the children must have been added
    /// by then.
    /// </summary>
    public (EmitterPlan? Birth, EmitterPlan? Death) Children;

    public override string ToString() => Name ?? "Emitter";
}
