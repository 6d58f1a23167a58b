namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the teams have hit another.</summary>
public sealed class GETrigerTeamAttack : TagListTrigger
{
    protected override bool Holds(string tag) => Blackboard.IsTeamAttack(tag);
}
