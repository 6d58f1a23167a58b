namespace ZRCommon.Rigs;

/// <summary>The rig of a light vehicle.</summary>
public sealed class EffectUnitVehicle : SmokingRig;
