/*
 * Projects this placeholder's position through the main camera and writes the result to the lifted
 * target's local position. Init must run first, because placing does nothing without a target and
 * a main camera. After that Attach2DManager calls Place on the active placeholders.
 */
namespace Client.UI.Anchors;

/// <summary>Stands in the world for a lifted object, which is shown, hidden and destroyed with it.</summary>
public sealed class AttachTo2D : SceneComponent
{
    static readonly Vector3 ViewCentre = new(0.5f, 0.5f, 0);

    Camera? mainCamera;
    Camera? uiCamera;
    SceneObject? target;
    Vector3 delta3D;
    Vector3 delta2D;

    public void Init(Camera? main, Camera? ui, SceneObject tar, Vector3 del3D, Vector3 del2D)
    {
        (mainCamera, uiCamera, target, delta3D, delta2D) = (main, ui, tar, del3D, del2D);
        // Goes past the check in Place, so a target that starts hidden is positioned too.
        OnPositionChange(SceneObject.Position);
    }

    public void Place()
    {
        if (target.IsAlive() && target.ActiveSelf)
            OnPositionChange(SceneObject.Position);
    }

    public void OnPositionChange(Vector3 position)
    {
        if (!mainCamera.IsAlive() || !target.IsAlive())
            return;
        // Measured from the middle of the view: a viewport point of (0.75, 0.5) becomes (0.25, 0),
        // and the middle itself (0, 0).
        var fromCentre = mainCamera.WorldToViewportPoint(position + delta3D) - ViewCentre;
        var point = (uiCamera ?? mainCamera).ViewportToScreenPoint(fromCentre) + delta2D;
        // A depth of zero or less, as behind the camera, leaves the target at its last position.
        if (point.Z > 0)
            target.LocalPosition = point with { Z = 1 };
    }

    protected override void OnStart() => Place();

    protected override void OnEnable() => target.IfAlive()?.SetActive(true);

    protected override void OnDisable() => target.IfAlive()?.SetActive(false);

    protected override void OnDestroy() => target.IfAlive()?.Destroy();
}
