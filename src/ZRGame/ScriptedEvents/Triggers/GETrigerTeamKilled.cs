namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the teams have died.</summary>
public sealed class GETrigerTeamKilled : TagListTrigger
{
    protected override bool Holds(string tag) => Blackboard.IsTeamKill(tag);
}
