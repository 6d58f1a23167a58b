namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>A trigger that the tables may name, but that never fires.</summary>
public sealed class TeamGroupTriggerEnemyHP(TeamGroup group, AIStateTriggerItem row, Action action)
    : TeamGroupTrigger(group, row, action)
{
    protected override bool Trigger() => false;
}
