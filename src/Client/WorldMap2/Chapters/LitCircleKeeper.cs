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

    /// <summary>The place in the world that the hand points at.</summary>
    internal Vector3 Pointed => place;

    /// <summary>
    /// Times the view has slid to make room under the bar. A marker brought down comes nearer the eye and its panel
    /// grows on the screen, so that the light may need a little more room again; past a few slides a player who pans
    /// the view is not fought.
    /// </summary>
    int broughtDown;

    const int BringDowns = 3;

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
        // The pointed marker's own panel, known by where its label stands, may take a light as tall as the screen.
        float ownLargest = Math.Max(LargestCircle, area.Size.Y);
        var own = WorldMapLevelInfoManager.ShownAreaAt(eye, place) is { } seen
            ? Guide.GuidePointers.OnCanvas(seen, area)
            : null;
        var (shift, across) = LitCircle.Place(
            point,
            size,
            SmallestCircle,
            LargestCircle,
            panels,
            ceiling,
            ownLargest,
            own
        );
        if (
            broughtDown < BringDowns
            && panels.Count > 0
            && BringDown(point, own, panels, ceiling, shift, across, ownLargest, canvas, eye)
        )
            return;
        SetLight(mask, SceneObject, shift, across);
    }

    /// <summary>
    /// Sets the hand's lit circle, its middle shifted from the point and its size across. The hand breathes, and its
    /// scale would carry the light's middle to and from the point with it: the middle is held where it was placed, and
    /// only the circle's size breathes.
    /// </summary>
    internal static void SetLight(Guide.UINewbieCommonMask mask, SceneObject hand, Vector2 shift, float across)
    {
        var rect = mask.SceneObject.GetUIRect();
        var held = shift / Math.Max(Math.Abs(hand.LocalScale.X), 0.01f);
        if (rect.AnchoredPosition == held && rect.Size == new Vector2(across))
            return;
        (rect.AnchoredPosition, rect.Size) = (held, new Vector2(across));
        mask.ResetMask();
    }

    /// <summary>
    /// When the light cannot take in the pointed marker's own panel without reaching under the bar, the view slides
    /// the marker down by as much as the light would reach past it, rather than let the map hide the panel or leave
    /// it outside the light.
    /// </summary>
    bool BringDown(
        Vector2 point,
        Rect? known,
        List<Rect> panels,
        float ceiling,
        Vector2 shift,
        float across,
        float ownLargest,
        SceneObject canvas,
        Engine.Rendering.Camera eye
    )
    {
        // The marker's own panel, which the usual circle would cut, is lit whole already, or the light slid off it and
        // left it in the dark: then the view makes room for the light that takes it in.
        var own = known ?? LitCircle.Nearest(point, panels);
        if (
            LitCircle.Holds(point + shift, across / 2, own)
            || (known is null && LitCircle.Clears(point, size / 2, [own]))
            || Camera.NVMapMainCameraManager.Instance is not { } view
        )
            return false;
        float over = LitCircle.Overreach(point, size, ownLargest, own, ceiling);
        if (over <= 0)
            return false;
        broughtDown++;
        float scale = canvas.GetComponent<Engine.UI.Canvas>()?.ScaleFactor ?? 1;
        var seen = eye.WorldToScreenPoint(place).XY;
        view.BringTo(view.ScreenPointToPlanePoint(seen), seen - new Vector2(0, (over + LitCircle.Gap) * scale));
        return true;
    }
}
