using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Sets how fast the battle runs.</summary>
public sealed class GEHandlerGameSpeed : InstantHandler
{
    [Authored]
    public float Speed = 1f;

    protected override void Act() => Director.GameSpeed(Speed);
}
