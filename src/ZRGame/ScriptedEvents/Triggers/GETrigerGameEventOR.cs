using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when any of several events has ended.</summary>
public sealed class GETrigerGameEventOR : GETriger
{
    [Authored]
    public GameEvent?[] GameEvents = [];

    protected override bool OnTriger() => Array.Exists(GameEvents, static other => other?.IsEnd() == true);
}
