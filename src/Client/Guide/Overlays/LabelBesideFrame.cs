namespace Client.Guide.Overlays;

/// <summary>
/// Chooses where a guide's label stands beside a framed control: above, right, left or below the frame, moved onto the
/// screen, or slid along one of those sides, or pushed out past what stands along a side, whichever hides least of the texts and the controls there and of the
/// framed control, of the guide's hands, of the player's bar and of the map's markers and their panels, the first of
/// these on a tie.
/// </summary>
public static class LabelBesideFrame
{
    const float Gap = 8;

    /// <summary>
    /// A label over the lit control itself, over a hand, a marker or a marker's panel weighs as much as this many times
    /// the text it would hide.
    /// </summary>
    const float OverFrame = 4;

    /// <summary>The places tried along each side of the frame, from one end past the frame's to the other.</summary>
    const int Slides = 8;

    /// <summary>How many times a place is pushed out past what it covers, when it covers something.</summary>
    const int Pushes = 2;

    /// <summary>The label's offset from the frame's middle, in the canvas's units.</summary>
    public static Vector2 Offset(UIRect label, Vector2 centre, Vector2 frame, UIRect canvas)
    {
        var size = label.Size;
        var room = canvas.Area;
        var places = Ring(centre, frame, size);
        var texts = Texts(label, canvas);
        List<Rect> kept = [new Rect(centre - frame / 2, frame), .. OnCanvas(MapPanelsAndHands(), canvas)];
        var best = Vector2.Zero;
        float least = float.MaxValue;
        // The places beside the frame come first; then, of those that cover something, the same places pushed out
        // past it: a notice or a row of buttons that stands all along a side of the frame, as over a button of the
        // base's bar, is passed over rather than covered.
        for (int push = 0; push <= Pushes && least > 0; push++)
        for (int place = 0; place < places.Count; place++)
        {
            var (corner, outward) = places[place];
            if (push > 0)
            {
                if (Past(new Rect(corner, size), outward, texts) is not { } pushed)
                    continue;
                corner = pushed;
            }
            corner += IntoTheRoom(new Rect(corner, size), room);
            places[place] = (corner, outward);
            var box = new Rect(corner, size);
            float hidden =
                Guide.GuidePointers.Covered([box], texts) + OverFrame * Guide.GuidePointers.Covered([box], kept);
            if (hidden < least)
                (best, least) = (corner, hidden);
        }
        return best + size * label.Pivot - centre;
    }

    /// <summary>
    /// The corner of a box moved outward, away from the frame, until it clears the texts and controls that it covers
    /// now; null when it covers none.
    /// </summary>
    static Vector2? Past(Rect box, Vector2 outward, List<Rect> texts)
    {
        float by = 0;
        foreach (var text in texts)
            if (box.Overlaps(text))
                by = Math.Max(
                    by,
                    outward switch
                    {
                        { Y: > 0 } => text.YMax + Gap - box.YMin,
                        { Y: < 0 } => box.YMax - (text.YMin - Gap),
                        { X: > 0 } => text.XMax + Gap - box.XMin,
                        _ => box.XMax - (text.XMin - Gap),
                    }
                );
        return by > 0 ? box.Min + outward * by : null;
    }

    /// <summary>
    /// The lower left corners of the places round the frame, each with the way out from the frame: above, right, left
    /// and below its middle, then slid along each side.
    /// </summary>
    static List<(Vector2 Corner, Vector2 Outward)> Ring(Vector2 centre, Vector2 frame, Vector2 size)
    {
        Vector2 above = new(centre.X - frame.X / 2, centre.Y + frame.Y / 2 + Gap),
            right = new(centre.X + frame.X / 2 + Gap, centre.Y - size.Y / 2),
            left = new(centre.X - frame.X / 2 - Gap - size.X, centre.Y - size.Y / 2),
            below = new(centre.X - frame.X / 2, centre.Y - frame.Y / 2 - Gap - size.Y);
        List<(Vector2, Vector2)> places =
        [
            (above, Vector2.UnitY),
            (right, Vector2.UnitX),
            (left, -Vector2.UnitX),
            (below, -Vector2.UnitY),
        ];
        // Slid along a side, a label keeps clear of a hand over the frame's middle or of a control at its end.
        for (int step = 0; step <= Slides; step++)
        {
            float x = centre.X - frame.X / 2 - size.X + (frame.X + size.X) * step / Slides;
            float y = centre.Y - frame.Y / 2 - size.Y + (frame.Y + size.Y) * step / Slides;
            places.Add((new(x, above.Y), Vector2.UnitY));
            places.Add((new(x, below.Y), -Vector2.UnitY));
            places.Add((new(right.X, y), Vector2.UnitX));
            places.Add((new(left.X, y), -Vector2.UnitX));
        }
        return places;
    }

    /// <summary>The move that brings a box inside the room, less a margin.</summary>
    static Vector2 IntoTheRoom(Rect box, Rect room)
    {
        static float Along(float min, float max, float roomMin, float roomMax) =>
            min < roomMin + Gap ? roomMin + Gap - min
            : max > roomMax - Gap ? roomMax - Gap - max
            : 0;
        return new(Along(box.XMin, box.XMax, room.XMin, room.XMax), Along(box.YMin, box.YMax, room.YMin, room.YMax));
    }

    /// <summary>
    /// On the screen, the map's markers and the panels that show over them, which stand in the world and are measured
    /// through the camera that draws the map, the player's bar and the pictures of the guide's hands.
    /// </summary>
    static List<Rect> MapPanelsAndHands()
    {
        List<Rect> areas = Engine.Rendering.Camera.Main is { } eye
            ?
            [
                .. WorldMap2.Missions.WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true),
                .. WorldMap2.Missions.MapMarkerAreas.Shown(eye),
            ]
            : [];
        // The map's corner buttons, whose signs are read with their words.
        areas.AddRange(WorldMap2.Missions.MapLabelCovers.Shown());
        // The player's bar at the top, where the money and the stamina are read, even while a pop-up dims it.
        if (UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen() is { } bar)
            areas.Add(bar);
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
            if (
                mask.SceneObject.ActiveInHierarchy
                && mask.SceneObject.Parent?.Find(HandName) is { ActiveInHierarchy: true } hand
                && hand.GetComponent<UIRect>() is { } rect
            )
                areas.Add(rect.ScreenArea);
        return areas;
    }

    const string HandName = "Image_Hand";

    static IEnumerable<Rect> OnCanvas(List<Rect> screen, UIRect canvas) =>
        screen.Select(area => Guide.GuidePointers.OnCanvas(area, canvas)).OfType<Rect>();

    /// <summary>
    /// The areas, in the canvas's space, of the texts that show now, but for the label's own, and of the controls: a
    /// button, a gauge or a card that the player must still read and reach, as a card's corner badge is. A window
    /// that closes or that a full screen hides has none to keep clear of.
    /// </summary>
    static List<Rect> Texts(UIRect label, UIRect canvas)
    {
        var areas = new List<Rect>();
        var hidden = UnseenWindows.Now();
        foreach (var text in SceneObject.FindComponents<Label>())
            if (
                text.SceneObject.ActiveInHierarchy
                && text.Text.Length > 0
                && !text.SceneObject.IsWithin(label.SceneObject)
                && text.SceneObject.GetComponentInParents<HeldNote>() is null
                && !Hidden(text.SceneObject, hidden)
                && text.SceneObject.GetComponent<UIRect>() is { } rect
                && Guide.GuidePointers.OnCanvas(rect.ScreenArea, canvas) is { } area
            )
                areas.Add(area);
        foreach (var control in Guide.GuidePointers.Controls(shown: window => !hidden.Contains(window)))
            if (Guide.GuidePointers.OnCanvas(control, canvas) is { } area)
                areas.Add(area);
        return areas;
    }

    static bool Hidden(SceneObject item, HashSet<UIWindow> hidden) =>
        hidden.Count > 0 && item.GetComponentInParents<UIWindow>() is { } window && hidden.Contains(window);
}
