namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once the player has called planes onto a point.</summary>
public sealed class GETrigerPlanePlace : GETriger
{
    protected override bool OnTriger() => Blackboard.IsPlanePlace();
}
