/*
 * Turns a world or screen position into a frame on a named canvas. The world variant projects
 * through the main camera, returns null without one, and leaves the rest to the screen variant.
 */
namespace Client.UI.Widgets;

/// <summary>Puts selection frames on a canvas. The caller destroys them; there is none without that canvas.</summary>
public static class UISelectControl
{
    public const string FramePath = "Control/Home/UIFrame";

    public static SceneObject? CreateUIFrameByWorldPos(
        Vector3 worldPos,
        Vector3 offset,
        Vector2 size,
        string canvasName
    ) =>
        Camera.Main is { } camera
            ? CreateUIFrameByScreenPos(camera.WorldToScreenPoint(worldPos).XY, offset, size, canvasName)
            : null;

    public static SceneObject? CreateUIFrameByScreenPos(
        Vector2 screenPos,
        Vector3 offset,
        Vector2 size,
        string canvasName
    )
    {
        if (SceneObject.FindInScene(canvasName)?.GetComponent<Canvas>() is not { } canvas)
            return null;
        var frame = BuiltInResources.Load<Template>(FramePath)?.Instantiate(canvas.SceneObject);
        // The offset is split: Z becomes the depth, while X and Y are added after the conversion
        // to canvas units. A canvas point of (100, 50) with offset (5, -10, 2) puts the frame at
        // (105, 40), depth 2.
        frame?.LocalPosition = new Vector3(0, 0, offset.Z);
        frame?.GetUIRect().Place(Alignment.MiddleCenter, canvas.ScreenToCanvas(screenPos) + offset.XY, size);
        return frame;
    }
}
