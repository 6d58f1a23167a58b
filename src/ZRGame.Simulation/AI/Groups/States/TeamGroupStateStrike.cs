namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for an enemy of the listed unit ids, or for a headquarters.</summary>
public sealed class TeamGroupStateStrike(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() =>
        Attack(AIRandom.Pick<Team>([.. AITeamGroupGenerator.FilterByUnitId(Enemies, Row.Param), .. EnemyHeadquarters]));
}
