/*
 * Binds the widget to a position source chosen by the anchor type, then copies that position to it
 * on enabling and in each late update. The shorter SetAnchor overloads fill in zero offsets and no
 * camera, and end in the longest one. The axis lock decides which coordinates the widget keeps,
 * and whether its world or local position is written.
 */
using Framework.Anchors;

namespace Client.UI.Anchors;

/// <summary>Makes a widget follow an object of the world or of the interface.</summary>
public sealed class UISetAnchor : SceneComponent
{
    BindAnchor? m_bindAnchor;
    UIAnchorAxisLock m_axisLock;

    /// <summary>The axes that keep their value, and whether they are the parent's.</summary>
    [Flags]
    public enum UIAnchorAxisLock
    {
        None = 0,
        AxisX = 1,
        AxisY = 2,
        AxisZ = 4,
        Local = 8,
    }

    public void SetAnchor(SceneObject? anchor, UIAnchorType anchorType, UIAnchorAxisLock axisLock) =>
        SetAnchor(anchor, Vector3.Zero, anchorType, axisLock);

    public void SetAnchor(SceneObject? anchor, Vector3 delta2D, UIAnchorType anchorType, UIAnchorAxisLock axisLock) =>
        SetAnchor(anchor, delta2D, Vector3.Zero, anchorType, axisLock);

    public void SetAnchor(
        SceneObject? anchor,
        Vector3 delta2D,
        Vector3 delta3D,
        UIAnchorType anchorType,
        UIAnchorAxisLock axisLock
    ) => SetAnchor(anchor, null, delta2D, delta3D, anchorType, axisLock);

    public void SetAnchor(
        SceneObject? anchor,
        Camera? camera,
        Vector3 delta2D,
        Vector3 delta3D,
        UIAnchorType anchorType,
        UIAnchorAxisLock axisLock
    )
    {
        // Stored before the check, so a call with a dead anchor changes the lock while the earlier
        // source stays bound.
        m_axisLock = axisLock;
        if (!anchor.IsAlive())
            return;
        // Only World3DToUI2D goes through a camera; the other two types take the anchor with both
        // offsets summed. An unlisted type unbinds the widget, which then stays where it is.
        m_bindAnchor = anchorType switch
        {
            UIAnchorType.World3DToUI2D => new(new World3DToUI2D(anchor, delta3D, camera ?? GameCamera(), delta2D)),
            UIAnchorType.UI2DToUI2D or UIAnchorType.World3DToUI3D => new(
                new TransformAnchor(anchor, delta2D + delta3D)
            ),
            _ => null,
        };
    }

    public void UpdatePosition()
    {
        if (m_bindAnchor?.UpdatePositon() is not { } target)
            return;
        // The target is turned into the parent's space before locking, so that both sides of the
        // lock are local; without a parent it is used as it is.
        if (Has(UIAnchorAxisLock.Local))
            SceneObject.LocalPosition = Locked(
                SceneObject.LocalPosition,
                SceneObject.Parent?.ToLocalPoint(target) ?? target
            );
        else
            SceneObject.Position = Locked(SceneObject.Position, target);
    }

    protected override void OnEnable() => UpdatePosition();

    protected override void OnLateUpdate() => UpdatePosition();

    static Camera GameCamera() => ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera ?? Camera.Main!;

    bool Has(UIAnchorAxisLock bit) => m_axisLock.HasFlag(bit);

    /// <summary>
    /// With AxisX set, current (5, 0, 0) and target (9, 2, 3) give (5, 2, 3).
    /// </summary>
    Vector3 Locked(Vector3 current, Vector3 target) =>
        new(
            Has(UIAnchorAxisLock.AxisX) ? current.X : target.X,
            Has(UIAnchorAxisLock.AxisY) ? current.Y : target.Y,
            Has(UIAnchorAxisLock.AxisZ) ? current.Z : target.Z
        );
}
