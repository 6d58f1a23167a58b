namespace Client.Guide.Overlays;

/// <summary>
/// What stands round a guide's label now, on one canvas, read once for every place that one choice of the label's
/// place weighs: the windows that do not show, the shades that screens lay over what lies behind them, the texts,
/// controls and small pictures to keep clear of, and the map's panels, the player's bar and the hands. Each walks the
/// whole interface, a few milliseconds in a busy window, and a choice that tried a line's place, raised it and then
/// sought one beside the frame read them three times over.
/// </summary>
public sealed class LabelSurroundings(UIRect canvas)
{
    HashSet<UIWindow>? hidden;
    Dusk? shades;
    List<(Rect Area, SceneObject? Text)>? texts;
    List<Rect>? kept;
    (Vector2 Centre, UIWindow? Window)? framed;

    internal HashSet<UIWindow> Hidden => hidden ??= UnseenWindows.Now();

    internal Dusk Shades => shades ??= Dusk.Now(Hidden);

    /// <summary>
    /// The areas of the texts that show, but for those of the label itself and those under a screen's shade, and of the
    /// controls and marks.
    /// </summary>
    internal List<Rect> TextsBut(UIRect label)
    {
        texts ??= LabelBesideFrame.TextsAndMarks(canvas, Hidden, Shades);
        var areas = new List<Rect>(texts.Count);
        foreach (var (area, text) in texts)
            if (text is null || !text.IsWithin(label.SceneObject))
                areas.Add(area);
        return areas;
    }

    /// <summary>The map's markers and panels, the player's bar and the hands, on the canvas.</summary>
    internal List<Rect> Kept => kept ??= LabelBesideFrame.MapPanelsAndHandsOn(canvas);

    /// <summary>The window of the control framed round a point on the canvas.</summary>
    internal UIWindow? FramedWindow(Vector2 centre)
    {
        if (framed is not { } known || known.Centre != centre)
            framed = known = (centre, LabelBesideFrame.FramedWindow(centre, canvas, Hidden));
        return known.Window;
    }
}
