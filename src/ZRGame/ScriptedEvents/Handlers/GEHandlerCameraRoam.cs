namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Flies the camera over the field.</summary>
public sealed class GEHandlerCameraRoam : GEHandler
{
    protected override void OnHandler() => Director.CameraRoam(SetComplete);
}
