namespace ZRCommon.Rigs;

/// <summary>Where a damaged model smokes.</summary>
public sealed class EffectPointSmoke : LastingEffectPoint;
