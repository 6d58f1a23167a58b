namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for an enemy of the listed unit ids.</summary>
public sealed class TeamGroupStateTargetAttack(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() => Attack(AIRandom.Pick(AITeamGroupGenerator.FilterByUnitId(Enemies, Row.Param)));
}
