using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Stops the ticks and takes the camera from the player.</summary>
public sealed class GEHandlerGamePauseCameraLock : InstantHandler
{
    [Authored]
    public bool bUseShady = true;

    [Authored]
    public bool bCanControlTeam;

    protected override void Act()
    {
        Director.GamePause(bUseShady);
        Director.CameraLock(false, bCanControlTeam);
    }
}
