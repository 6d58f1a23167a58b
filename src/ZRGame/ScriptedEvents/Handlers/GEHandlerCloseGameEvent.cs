using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Freezes another event until it is reset.</summary>
public sealed class GEHandlerCloseGameEvent : InstantHandler
{
    [Authored]
    public GameEvent? GameEvent;

    protected override void Act() => GameEvent?.SceneObject.SetActive(false);
}
