namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once the player has put a troop on the grid.</summary>
public sealed class GETrigerArmyPlace : GETriger
{
    protected override bool OnTriger() => Blackboard.IsArmyPlace();
}
