using Client.Home.Buildings;
using Client.UI.PlayerBar;
using Client.WorldMap2.Chapters;

namespace Client.Guide.Overlays;

/// <summary>
/// Keeps the lit circle of a hand on a building of the base off the names that float over the buildings, each of them
/// wholly in the light or wholly outside it, and under the player bar. The hand and its tap catcher stay on the
/// building; only the light grows, slides or shrinks, as the camera and the names move.
/// </summary>
public sealed class BuildingLight : SceneComponent
{
    /// <summary>Canvas units across the smallest light, where the hand still fits on the building, and the largest.</summary>
    internal const float SmallestCircle = 160,
        LargestCircle = 480;

    /// <summary>The layers of the base's canvas that hold what floats over the buildings: names and timers.</summary>
    static readonly string[] LabelLayers = [ZRBuilding3.LabelParentName, ZRBuilding3Command.TimeParentName];

    readonly SceneObject?[] layers = new SceneObject?[LabelLayers.Length];
    float size;

    /// <summary>The light's usual size across, in canvas units.</summary>
    public void Keep(float across)
    {
        size = across;
        Place();
    }

    /// <summary>After the names have followed their buildings for the frame.</summary>
    protected override void OnLateUpdate() => Place();

    void Place()
    {
        if (
            size <= 0
            || SceneObject.GetComponentInChildren<UINewbieCommonMask>() is not { } mask
            || SceneObject.Parent?.GetComponent<UIRect>() is not { } area
            || !area.ScreenToLocal(SceneObject.GetUIRect().ScreenCenter, out var point)
        )
            return;
        List<Rect> panels = [.. Plates().Select(screen => GuidePointers.OnCanvas(screen, area)).OfType<Rect>()];
        float ceiling =
            UIWindowPlayerInfo.StripOnScreen() is { } bar && GuidePointers.OnCanvas(bar, area) is { } under
                ? under.YMin
                : float.PositiveInfinity;
        var (shift, across) = LitCircle.Place(
            point,
            size,
            Math.Min(SmallestCircle, size),
            Math.Max(LargestCircle, size),
            panels,
            ceiling
        );
        // The hand breathes, and its scale would carry the light's middle to and from the point with it: the middle is
        // held where it was placed, and only the circle's size breathes.
        var rect = mask.SceneObject.GetUIRect();
        var held = shift / Math.Max(Math.Abs(SceneObject.LocalScale.X), 0.01f);
        if (rect.AnchoredPosition == held && rect.Size == new Vector2(across))
            return;
        (rect.AnchoredPosition, rect.Size) = (held, new Vector2(across));
        mask.ResetMask();
    }

    /// <summary>The screen areas of the words that each shown label over the buildings shows.</summary>
    IEnumerable<Rect> Plates()
    {
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i] = layers[i].IsAlive() ? layers[i] : SceneObject.FindInScene(LabelLayers[i]);
            if (layers[i] is not { ActiveInHierarchy: true } layer)
                continue;
            foreach (var label in layer.Children)
                if (label.ActiveSelf && WordsOf(label) is { } words)
                    yield return words;
        }
    }

    /// <summary>The screen area that a label's shown texts and pictures take, or null when it shows nothing.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        Rect? words = null;
        foreach (var part in label.GetComponentsInChildren<Graphic>())
        {
            if (part.Alpha <= 0 || part.SceneObject.GetComponent<UIRect>() is not { } rect)
                continue;
            if (part is Label text && text.Text.Length == 0)
                continue;
            var area = part is Label letters
                ? HandRoom.WordArea(letters, rect.ScreenArea, rect.Size.X)
                : rect.ScreenArea;
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            words = words is { } so
                ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                : area;
        }
        return words;
    }
}
