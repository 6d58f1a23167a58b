using Engine.Particles;

namespace Client.Troops.Items;

/// <summary>One skill row of a unit's skill list: picture, name, words, and the rank or level that opens it.</summary>
public sealed class UIUnitSkillItem : SceneComponent
{
    [Authored]
    internal UIIcon skillIcon = null!;

    [Authored]
    internal UILocalLabel skillName = null!;

    [Authored]
    internal UILocalLabel skillDesc = null!;

    [Authored]
    internal SceneObject lockState = null!;

    [Authored]
    internal UILocalLabel unlockLevel = null!;

    [Authored]
    internal UIIcon skillLevel = null!;

    [Authored]
    internal SceneObject starSkillUnlockAnchor = null!;

    [Authored]
    internal List<SceneObject> starLists = [];

    [Authored(Optional = true)]
    internal ParticleSystem? particle;

    [Authored(Optional = true)]
    internal ParticleSystem? particle1;
}
