namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the teams have been hit.</summary>
public sealed class GETrigerTeamHited : TagListTrigger
{
    protected override bool Holds(string tag) => Blackboard.IsTeamHited(tag);
}
