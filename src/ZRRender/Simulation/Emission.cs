namespace ZRRender.Simulation;

/// <summary>When an emitter emits, in seconds, and how much: at most at once, by the second and by the unit of its way.</summary>
readonly record struct Emission(
    float Time,
    bool Loop,
    float Prewarm,
    float DelayMin,
    float DelayMax,
    int Max,
    float RateByTime,
    float RateByDistance
);
