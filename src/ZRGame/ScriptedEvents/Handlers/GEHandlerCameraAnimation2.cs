namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plays a shot of the camera library about a team.</summary>
public sealed class GEHandlerCameraAnimation2 : CameraClipHandler
{
    protected override void OnHandler() =>
        Director.CameraSet(
            Tag,
            ArriveTime,
            HoldTime,
            GECameraAnimationManager.GetInstance().GetAnimation(animationName)?.frames,
            SetComplete
        );
}
