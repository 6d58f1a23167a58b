using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plays a shot of the camera library about a team.</summary>
public sealed class GEHandlerCameraAnimation2 : GEHandler
{
    [Authored]
    public string Tag = "";

    [Authored]
    public float ArriveTime;

    [Authored]
    public float HoldTime;

    [Authored]
    public string animationName = "";

    protected override void OnHandler() =>
        Director.CameraSet(
            Tag,
            ArriveTime,
            HoldTime,
            GECameraAnimationManager.GetInstance().GetAnimation(animationName)?.frames,
            SetComplete
        );
}
