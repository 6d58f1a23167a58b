using Client.WorldMap2.Missions;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// Keeps the lit circle of a hand on the map off the battles' panels, which the player reads: it grows, slides or
/// shrinks as the panels come, go and move with the camera.
/// </summary>
public sealed class LitCircleKeeper : SceneComponent
{
    /// <summary>Canvas units across the smallest lit circle, where the marker and the hand still fit, and the largest.</summary>
    internal const float SmallestCircle = 160,
        LargestCircle = 480;

    Vector3 place;
    float size;

    /// <summary>Whether the view has slid once to make room under the bar: a player who pans it after is not fought.</summary>
    bool broughtDown;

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
        float ceiling =
            MapLabelCovers.PlayerBar() is { } bar && Guide.GuidePointers.OnCanvas(bar, area) is { } under
                ? under.YMin
                : float.PositiveInfinity;
        var (shift, across) = LitCircle.Place(point, size, SmallestCircle, LargestCircle, panels, ceiling);
        if (!broughtDown && panels.Count > 0 && BringDown(point, panels, ceiling, shift, across, canvas, eye))
            return;
        var rect = mask.SceneObject.GetUIRect();
        if (rect.AnchoredPosition == shift && rect.Size == new Vector2(across))
            return;
        (rect.AnchoredPosition, rect.Size) = (shift, new Vector2(across));
        mask.ResetMask();
    }

    /// <summary>
    /// When the light cannot take in the pointed marker's own panel without reaching under the bar, the view slides
    /// the marker down by as much as the light would reach past it, rather than let the map hide the panel.
    /// </summary>
    bool BringDown(
        Vector2 point,
        List<Rect> panels,
        float ceiling,
        Vector2 shift,
        float across,
        SceneObject canvas,
        Engine.Rendering.Camera eye
    )
    {
        var own = LitCircle.Nearest(point, panels);
        if (
            LitCircle.Clears(point + shift, across / 2, [own]) || Camera.NVMapMainCameraManager.Instance is not { } view
        )
            return false;
        float over = LitCircle.Overreach(point, size, LargestCircle, own, ceiling);
        if (over <= 0)
            return false;
        broughtDown = true;
        float scale = canvas.GetComponent<Engine.UI.Canvas>()?.ScaleFactor ?? 1;
        var seen = eye.WorldToScreenPoint(place).XY;
        view.BringTo(view.ScreenPointToPlanePoint(seen), seen - new Vector2(0, (over + LitCircle.Gap) * scale));
        return true;
    }
}
