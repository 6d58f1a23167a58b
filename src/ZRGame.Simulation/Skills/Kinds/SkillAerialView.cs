namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Comes on once the team has been moving for a while, until it stops.</summary>
internal sealed class SkillAerialView(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    float timeLast;

    public override void OnTeamEnterMove() => timeLast = GetSkillValue();

    public override void OnSkillUpdate()
    {
        if (RunsOut(ref timeLast))
            KeepBuffs(true);
    }

    public override void OnTeamExitMove()
    {
        timeLast = 0;
        KeepBuffs(false);
    }
}
