using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Moves the camera to look at this object, at a zoom between near (0) and far (1).</summary>
public sealed class GEHandlerCameraLerp : GEHandler
{
    [Authored]
    public float Time;

    [Authored]
    public float Lerp;

    protected override void OnHandler() => Director.CameraSet(Time, Spot.X, Spot.Y, SpotTurn, Lerp, SetComplete);
}
