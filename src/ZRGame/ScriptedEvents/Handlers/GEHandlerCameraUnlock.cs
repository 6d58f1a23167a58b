namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Gives the camera back to the player.</summary>
public sealed class GEHandlerCameraUnlock : InstantHandler
{
    protected override void Act() => Director.CameraUnlock();
}
