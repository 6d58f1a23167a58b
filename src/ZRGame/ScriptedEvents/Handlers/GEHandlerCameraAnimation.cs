using ZRGame.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plays a clip of the event bundle about a team.</summary>
public sealed class GEHandlerCameraAnimation : CameraClipHandler
{
    protected override void OnHandler() =>
        Director.CameraSet(
            Tag,
            ArriveTime,
            HoldTime,
            AssetGame.GetInstance().GetAnimationGameEventPvE(animationName),
            SetComplete
        );
}
