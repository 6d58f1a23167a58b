namespace ZRCommon.Rigs;

/// <summary>Where a model touches the ground. It shows nothing.</summary>
public sealed class EffectPointFootPrint : EffectPoint;
