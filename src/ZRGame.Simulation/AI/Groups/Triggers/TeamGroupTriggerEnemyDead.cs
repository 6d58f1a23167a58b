/*
 * Asks the current target at each check; without a target the condition does not hold.
 */
namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>The group's target has been destroyed.</summary>
public sealed class TeamGroupTriggerEnemyDead(TeamGroup group, AIStateTriggerItem row, Action action)
    : TeamGroupTrigger(group, row, action)
{
    protected override bool Trigger() => Group.GetTargetTeam()?.IsDeath() ?? false;
}
