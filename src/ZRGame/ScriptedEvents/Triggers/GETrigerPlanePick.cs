namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once the player has pressed an air-support button.</summary>
public sealed class GETrigerPlanePick : GETriger
{
    protected override bool OnTriger() => Blackboard.IsPlanePick();
}
