namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once any team has appeared.</summary>
public sealed class GETrigerTeamCreate : GETriger
{
    protected override bool OnTriger() => Blackboard.IsTeamCreate();
}
