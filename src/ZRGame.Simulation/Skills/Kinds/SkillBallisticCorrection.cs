/*
 * Counts the AddBuffs calls made for misses on the current target, so that aiming at a different
 * id can undo them with as many RemoveBuffs calls.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Every miss improves the aim, until the owner turns to another target.</summary>
internal sealed class SkillBallisticCorrection(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    int casualtyId;
    int buffCount;

    public override void OnMissEnemy(Unit casualty)
    {
        // A miss counts only against the unit last aimed at.
        if (casualty.GetId() != casualtyId)
            return;
        AddBuffs();
        buffCount++;
    }

    public override void OnAimEnemy(Unit attacker, Unit casualty)
    {
        if (casualty.GetId() == casualtyId)
            return;
        casualtyId = casualty.GetId();
        for (; buffCount > 0; buffCount--)
            RemoveBuffs();
    }
}
