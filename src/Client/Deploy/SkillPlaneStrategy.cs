namespace Client.Deploy;

/// <summary>The kind of target that a defender's planes look for first.</summary>
public enum SkillPlaneStrategy
{
    None,
    NoArmor,
    Light,
    Heavy,
}
