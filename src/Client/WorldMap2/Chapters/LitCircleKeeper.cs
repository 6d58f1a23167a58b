using Client.WorldMap2.Missions;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// Keeps the lit circle of a hand on the map off the battles' panels, which the player reads: it grows, slides or
/// shrinks as the panels come, go and move with the camera.
/// </summary>
public sealed class LitCircleKeeper : SceneComponent
{
    /// <summary>Canvas units across the smallest lit circle, where the marker and the hand still fit, and the largest.</summary>
    const float SmallestCircle = 160,
        LargestCircle = 480;

    Vector3 place;
    float size;

    /// <summary>The place in the world that the hand points at, and the circle's usual size across.</summary>
    public void Keep(Vector3 pointed, float across)
    {
        (place, size) = (pointed, across);
        Place();
    }

    /// <summary>Every frame: a panel rises a moment after its marker, and one cut by the light hides at once.</summary>
    protected override void OnLateUpdate() => Place();

    void Place()
    {
        if (
            SceneObject.GetComponentInChildren<Guide.UINewbieCommonMask>() is not { } mask
            || SceneObject.Parent is not { } canvas
            || Engine.Rendering.Camera.Main is not { } eye
            || size <= 0
        )
            return;
        var area = canvas.GetUIRect();
        var point = UIMapStaticFunction.ScreenToCanvas(eye.WorldToScreenPoint(place).XY, canvas).XY;
        List<Rect> panels =
        [
            .. WorldMapLevelInfoManager
                .ShownAreas(eye)
                .Select(screen => Guide.GuidePointers.OnCanvas(screen, area))
                .OfType<Rect>(),
        ];
        var (shift, across) = LitCircle.Place(point, size, SmallestCircle, LargestCircle, panels);
        var rect = mask.SceneObject.GetUIRect();
        if (rect.AnchoredPosition == shift && rect.Size == new Vector2(across))
            return;
        (rect.AnchoredPosition, rect.Size) = (shift, new Vector2(across));
        mask.ResetMask();
    }
}
