using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>A soldier's rig: each gun answers to the name of the prop it sits on.</summary>
public sealed class EffectUnitInfantry() : WeaponRig("soldier")
{
    protected override void IndexGuns(List<EffectPointGun> guns) => effectGunLst = guns;

    protected override string WeaponNameOf(int gun) => effectGunLst[gun].SceneObject.Parent?.Name ?? "";
}
