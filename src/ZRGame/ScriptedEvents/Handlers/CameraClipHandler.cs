using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plays a named camera clip about the teams with a tag: the camera arrives, holds, and the handler completes.</summary>
public abstract class CameraClipHandler : GEHandler
{
    [Authored]
    public string Tag = "";

    [Authored]
    public float ArriveTime;

    [Authored]
    public float HoldTime;

    [Authored]
    public string animationName = "";
}
