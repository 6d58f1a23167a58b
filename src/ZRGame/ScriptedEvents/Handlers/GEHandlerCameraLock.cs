using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Takes the camera, and perhaps the teams, from the player.</summary>
public sealed class GEHandlerCameraLock : InstantHandler
{
    [Authored]
    public bool bUseShady;

    [Authored]
    public bool bCanControlTeam;

    protected override void Act() => Director.CameraLock(bUseShady, bCanControlTeam);
}
