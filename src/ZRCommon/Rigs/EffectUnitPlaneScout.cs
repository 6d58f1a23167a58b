using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>The rig of a scout plane, which has no fire points.</summary>
public sealed class EffectUnitPlaneScout : SmokingRig
{
    protected override List<SceneObject>? FindFirePoints() => null;
}
