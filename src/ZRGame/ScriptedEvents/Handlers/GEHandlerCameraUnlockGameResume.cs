namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Gives the camera back and lets the ticks run.</summary>
public sealed class GEHandlerCameraUnlockGameResume : InstantHandler
{
    protected override void Act()
    {
        Director.CameraUnlock();
        Director.GameResume();
    }
}
