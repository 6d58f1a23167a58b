/*
 * Copies the rotation of the main camera found at start on each update, and keeps the last one
 * once that camera is gone.
 */
namespace ZRGame.Presentation.Arrows;

/// <summary>Keeps a flat sprite facing the viewer.</summary>
public sealed class SS_ToCamera : SceneComponent
{
    SceneObject? m_cameraTrs;

    protected override void OnStart() => m_cameraTrs = Camera.Main?.SceneObject;

    protected override void OnUpdate()
    {
        if (m_cameraTrs.IfAlive() is { } camera)
            SceneObject.Rotation = camera.Rotation;
    }
}
