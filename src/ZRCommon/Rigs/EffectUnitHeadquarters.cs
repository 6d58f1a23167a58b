using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>The rig of a building that never fires.</summary>
public sealed class EffectUnitHeadquarters : SmokingRig
{
    protected override List<SceneObject> FindFirePoints() => [];
}
