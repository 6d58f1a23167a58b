/*
 * Each enemy is equally likely; with none, the fallback state follows.
 */
namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for any enemy.</summary>
public sealed class TeamGroupStateRandomAttack(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() => Attack(AIRandom.Pick(Enemies));
}
