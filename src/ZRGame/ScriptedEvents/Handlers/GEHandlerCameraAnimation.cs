using Engine.Assets;
using ZRGame.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Asks for a camera clip about a team.</summary>
public sealed class GEHandlerCameraAnimation : GEHandler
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
            AssetGame.GetInstance().GetAnimationGameEventPvE(animationName),
            SetComplete
        );
}
