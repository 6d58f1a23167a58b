/*
 * Starts with its buffs on; a hit removes them and restarts the timer from the skill value, and
 * OnSkillUpdate adds them back once RunsOut returns true.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>On except for a while after each hit taken.</summary>
internal sealed class SkillFullAttack(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    float timer;

    public override void OnInitBuff() => AddBuffs();

    public override void OnBeHit(Unit? attacker, int type)
    {
        RemoveBuffs();
        timer = GetSkillValue();
    }

    public override void OnSkillUpdate()
    {
        if (RunsOut(ref timer))
            AddBuffs();
    }
}
