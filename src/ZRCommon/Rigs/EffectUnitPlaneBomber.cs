namespace ZRCommon.Rigs;

/// <summary>A bomber's rig.</summary>
public sealed class EffectUnitPlaneBomber : WarplaneRig;
