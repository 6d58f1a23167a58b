/*
 * Measures from the flag team; without enemies MinBy gives null, so the group moves on to its
 * fallback state.
 */
namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>Goes for the nearest enemy.</summary>
public sealed class TeamGroupStateNearbyAttack(TeamGroup group, AIStateItem row) : TeamGroupState(group, row)
{
    protected override bool Begin() =>
        Attack(Enemies.MinBy(enemy => SimMath.Distance(Group.GetTeamPosition(), enemy.GetPosition())));
}
