namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once none of the player's ground units is left.</summary>
public sealed class GETrigerKillPlayerAll : GETriger
{
    protected override bool OnTriger() => Blackboard.IsKillPlayerAll();
}
