namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for an enemy that is near the own headquarters or has been sent against it.</summary>
public sealed class TeamGroupStateGuardAttack(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override string? Fallback => AIRandom.Pick(Row.Param2);

    protected override bool Begin()
    {
        var homes = OwnHeadquarters;
        return Attack(AIRandom.Pick(Enemies.Where(enemy => homes.Any(home => Threatens(enemy, home))).ToList()));
    }

    bool Threatens(Team enemy, Team home) =>
        enemy.TeamTargetId == home.GetId()
        || SimMath.Distance(enemy.GetPosition(), home.GetPosition()) <= Row.Param.FirstOrDefault();
}
