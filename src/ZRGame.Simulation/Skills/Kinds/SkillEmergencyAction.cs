namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Comes on with the first hit taken, and stays on.</summary>
internal sealed class SkillEmergencyAction(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnBeHit(Unit? attacker, int type) => KeepBuffs(true);
}
