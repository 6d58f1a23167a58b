namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Has a chance to turn an incoming shot aside.</summary>
internal sealed class SkillInclinedArmor(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnBeAim(Unit attacker)
    {
        if (RollRate())
            AddBuffs();
    }

    public override void OnBeMiss(Unit attacker) => RemoveBuffs();
}
