using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when the number of the enemy's living teams is within two limits, both included.</summary>
public sealed class GETrigerTeamCountEnemy : GETriger
{
    [Authored]
    public int CountMin = -999;

    [Authored]
    public int CountMax = 999;

    protected override bool OnTriger() =>
        Blackboard.GetEnemyTeamCount() is var count && count >= CountMin && count <= CountMax;
}
