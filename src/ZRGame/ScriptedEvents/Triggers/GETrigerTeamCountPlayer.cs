using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the number of the player's living teams is within two limits, both included.</summary>
public sealed class GETrigerTeamCountPlayer : GETriger
{
    [Authored]
    public int CountMin = -999;

    [Authored]
    public int CountMax = 999;

    protected override bool OnTriger() =>
        Blackboard.GetPlayerTeamCount() is var count && count >= CountMin && count <= CountMax;
}
