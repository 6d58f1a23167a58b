namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires once the choice at the end of a defence layout is showing.</summary>
public sealed class GETrigerShowBaseDefenceSelect : GETriger
{
    protected override bool OnTriger() => Blackboard.IsShowBaseDefenceSelect();
}
