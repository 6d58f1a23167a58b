namespace ZRCommon.Rigs;

/// <summary>Where a model trails dust or smoke as it moves forwards.</summary>
public sealed class EffectPointTrailSmoke : LastingEffectPoint;
