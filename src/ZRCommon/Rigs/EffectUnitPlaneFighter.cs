namespace ZRCommon.Rigs;

/// <summary>A fighter's rig.</summary>
public sealed class EffectUnitPlaneFighter : WarplaneRig;
