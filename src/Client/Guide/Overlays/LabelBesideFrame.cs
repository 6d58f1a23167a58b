namespace Client.Guide.Overlays;

/// <summary>
/// Chooses where a guide's label stands beside a framed control: above, right, left or below the frame, whichever
/// lies on the screen and hides least of the texts there, the first of these on a tie.
/// </summary>
public static class LabelBesideFrame
{
    const float Gap = 8;

    /// <summary>The label's offset from the frame's middle, in the canvas's units.</summary>
    public static Vector2 Offset(UIRect label, Vector2 centre, Vector2 frame, UIRect canvas)
    {
        var size = label.Size;
        var room = canvas.Area;
        Vector2[] corners =
        [
            new(centre.X - frame.X / 2, centre.Y + frame.Y / 2 + Gap),
            new(centre.X + frame.X / 2 + Gap, centre.Y - size.Y / 2),
            new(centre.X - frame.X / 2 - Gap - size.X, centre.Y - size.Y / 2),
            new(centre.X - frame.X / 2, centre.Y - frame.Y / 2 - Gap - size.Y),
        ];
        var texts = Texts(label, canvas);
        int best = -1;
        float least = float.MaxValue;
        for (int place = 0; place < corners.Length; place++)
        {
            var box = new Rect(corners[place], size);
            if (box.XMin < room.XMin || box.YMin < room.YMin || box.XMax > room.XMax || box.YMax > room.YMax)
                continue;
            float hidden = Guide.GuidePointers.Covered([box], texts);
            if (hidden < least)
                (best, least) = (place, hidden);
        }
        var lowerLeft = corners[Math.Max(best, 0)];
        return lowerLeft + size * label.Pivot - centre;
    }

    /// <summary>The areas, in the canvas's space, of the texts that show now, but for the label's own.</summary>
    static List<Rect> Texts(UIRect label, UIRect canvas)
    {
        var areas = new List<Rect>();
        foreach (var text in SceneObject.FindComponents<Label>())
            if (
                text.SceneObject.ActiveInHierarchy
                && text.Text.Length > 0
                && !text.SceneObject.IsWithin(label.SceneObject)
                && text.SceneObject.GetComponent<UIRect>() is { } rect
            )
                areas.Add(rect.AreaIn(canvas));
        return areas;
    }
}
