namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once the battle has started.</summary>
public sealed class GETrigerGameStart : GETriger
{
    protected override bool OnTriger() => Blackboard.IsGameStart();
}
