using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Looks;

/// <summary>Carries the material in which a locked unit is shown.</summary>
public sealed class UnitBaselockedEffect : SceneComponent
{
    [Authored]
    public Material effectMaterial = null!;
}
