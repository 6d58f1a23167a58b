namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for one of the enemy's headquarters.</summary>
public sealed class TeamGroupStateBaseAttack(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() => Attack(AIRandom.Pick(EnemyHeadquarters));
}
