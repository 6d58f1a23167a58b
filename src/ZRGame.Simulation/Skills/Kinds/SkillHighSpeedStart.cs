namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Comes on when the team sets off from rest.</summary>
internal sealed class SkillHighSpeedStart(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    bool bIdle;

    public override void OnTeamEnterIdle() => bIdle = true;

    public override void OnTeamEnterAttack() => bIdle = false;

    public override void OnTeamEnterMove()
    {
        if (!bIdle)
            return;
        bIdle = false;
        AddBuffs();
    }
}
