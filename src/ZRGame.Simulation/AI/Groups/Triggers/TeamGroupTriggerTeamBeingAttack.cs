namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>One of the group's teams has been hit.</summary>
public sealed class TeamGroupTriggerTeamBeingAttack(TeamGroup group, AIStateTriggerItem row, Action action)
    : TeamGroupEventTrigger<AIEventTeamBeingAttack>(group, row, action)
{
    protected override bool Concerns(AIEventTeamBeingAttack evt) => Group.GetTeams().Contains(evt.team);
}
