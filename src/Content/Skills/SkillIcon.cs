namespace Content.Skills;

/// <summary>The pictures that skills share; a sprite is named "Skill_" and one of these.</summary>
public enum SkillIcon
{
    Attack,
    Aim,
    Shield,
    Speed,
    Sight,
    Repair,
}
