using Engine.Rendering;

namespace Framework.Anchors;

/// <summary>Base of the anchors that project their point through a camera.</summary>
public abstract class CameraAnchor(SceneObject? anchor, Vector3 delta, Camera camera) : TransformAnchor(anchor, delta)
{
    protected readonly Camera m_camera = camera;
}
