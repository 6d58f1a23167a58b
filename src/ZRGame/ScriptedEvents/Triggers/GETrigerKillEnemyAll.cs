namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once no enemy ground unit is left.</summary>
public sealed class GETrigerKillEnemyAll : GETriger
{
    protected override bool OnTriger() => Blackboard.IsKillEnemyAll();
}
