namespace Client.Guide.Overlays;

/// <summary>
/// The shades that screens lay over everything behind them, as a defeat's over the battle: the words behind one, as the
/// troops' names over their tokens, are no longer what the player reads, and a guide's line may stand over them. The
/// guide's own shade is none of these: what it dims round a lesson's target is still the screen that the lesson is
/// about.
/// </summary>
public sealed class Dusk
{
    /// <summary>A picture over the whole screen at least this opaque dims what lies behind it past reading.</summary>
    const float ShadeAlpha = 0.5f;

    readonly List<SceneObject> shades;

    Dusk(List<SceneObject> shades) => this.shades = shades;

    /// <summary>The shades that show now, but for those of windows that do not show and those of the guide.</summary>
    public static Dusk Now(HashSet<UIWindow> hidden)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        List<SceneObject> shades = [];
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
            if (
                graphic is Image or RawImage
                && graphic.Enabled
                && graphic.SceneObject.ActiveInHierarchy
                && graphic.Color.A * GuidePointers.ShownAlpha(graphic.SceneObject) >= ShadeAlpha
                && !OfTheGuide(graphic.SceneObject)
                && graphic.SceneObject.GetComponent<UIRect>() is { } rect
                && UnseenWindows.Holds(rect.ScreenArea, screen)
                && !(graphic.SceneObject.GetComponentInParents<UIWindow>() is { } window && hidden.Contains(window))
            )
                shades.Add(graphic.SceneObject);
        return new Dusk(shades);
    }

    /// <summary>Whether a picture is part of the guide's own shade round its target, or of its talk.</summary>
    static bool OfTheGuide(SceneObject item) =>
        item.GetComponentInParents<UINewbieCommonMask>() is not null
        || item.GetComponentInParents<NewBieLabelHint>() is not null
        || item.GetComponentInParents<UIWindow>() is WorldMap.Windows.UIWindowStory;

    /// <summary>Whether a shade is drawn over the item.</summary>
    public bool Covers(SceneObject item) => shades.Exists(shade => UnseenWindows.DrawnAfter(shade, item));
}
