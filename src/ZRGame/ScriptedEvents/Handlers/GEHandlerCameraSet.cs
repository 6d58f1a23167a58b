/*
 * Moves the camera to a view given wholly by authored numbers, so where the object stands has no
 * effect, and completes when the director calls back.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Moves the camera to look at a point.</summary>
public sealed class GEHandlerCameraSet : GEHandler
{
    [Authored]
    public float Time;

    [Authored]
    public float X;

    [Authored]
    public float Y;

    [Authored]
    public float Rotation;

    [Authored]
    public float Distance = 570f;

    [Authored]
    public float Fov = 40f;

    protected override void OnHandler() => Director.CameraSet(Time, X, Y, Rotation, Distance, Fov, SetComplete);
}
