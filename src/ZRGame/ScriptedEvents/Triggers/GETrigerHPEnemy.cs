using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when an enemy team falls below a percentage of its hit points.</summary>
public sealed class GETrigerHPEnemy : GETriger
{
    [Authored]
    public int HP;

    [Authored]
    public string Tag = "";

    protected override bool OnTriger() => Blackboard.GetEnemyHPRate(Tag) * 100f < HP;
}
