using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Zooms a roaming camera by the "fov" values of its path, and leaves it at the last.</summary>
public sealed class CameraFovEvent() : PathValueEvent("fov")
{
    Camera? m_camera;
    float lastFov;

    protected override float EndValue => lastFov;

    public override void OnRoamTrigger()
    {
        base.OnRoamTrigger();
        // In a battle the target is the rig, which carries the camera as a child.
        m_camera = m_roam.m_target.IfAlive()?.GetComponentInChildren<Camera>();
        lastFov = m_camera?.FieldOfView ?? lastFov;
    }

    protected override void Apply(float value) => m_camera?.FieldOfView = value;
}
