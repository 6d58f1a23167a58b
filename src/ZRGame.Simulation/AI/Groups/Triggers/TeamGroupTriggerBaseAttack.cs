/*
 * Compares the side in the event with the group's, so harm to the other headquarters is ignored.
 */
namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>The group's own headquarters has been hurt.</summary>
public sealed class TeamGroupTriggerBaseAttack(TeamGroup group, AIStateTriggerItem row, Action action)
    : TeamGroupEventTrigger<AIEventBaseAttack>(group, row, action)
{
    protected override bool Concerns(AIEventBaseAttack evt) => evt.armySide == Group.GetTeamArmySide();
}
