using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when a team of the player's falls below a percentage of its hit points.</summary>
public sealed class GETrigerHPPlayer : GETriger
{
    [Authored]
    public int HP;

    [Authored]
    public string Tag = "";

    protected override bool OnTriger() => Blackboard.GetPlayerHPRate(Tag) * 100f < HP;
}
