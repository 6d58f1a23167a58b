namespace ZRCommon.Rigs;

/// <summary>Where a model trails dust as it reverses.</summary>
public sealed class EffectPointTrailSmoke2 : LastingEffectPoint;
