using Client.WorldMap;

namespace Client.Guide.Overlays;

/// <summary>
/// Chooses where a guide's label stands beside a framed control: above, right, left or below the frame, moved onto the
/// screen, or slid along one of those sides, or pushed out past what stands along a side or past a window's border,
/// whichever hides least of the texts, figures and controls there and of the framed control, of the guide's hands, of
/// the player's bar and of the map's markers and their panels, and stands least across a window's border, the first of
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

    /// <summary>
    /// A text within a gap of the label, as a figure that its edge touches, weighs this share of one that it hides: a
    /// place with room round it is better than one squeezed between a figure and the frame.
    /// </summary>
    const float Crowding = 0.25f;

    /// <summary>The places tried along each side of the frame, from one end past the frame's to the other.</summary>
    const int Slides = 8;

    /// <summary>How many times a place is pushed out past what it covers, when it covers something.</summary>
    const int Pushes = 2;

    /// <summary>
    /// A label that stands across the border of a window's panel weighs as much as this share of the text it would hide,
    /// for each unit of its area past the border: inside the panel or clear of it is better, but not over a word.
    /// </summary>
    const float AcrossBorder = 0.5f;

    /// <summary>The label's offset from the frame's middle, in the canvas's units.</summary>
    public static Vector2 Offset(
        UIRect label,
        Vector2 centre,
        Vector2 frame,
        UIRect canvas,
        LabelSurroundings? around = null
    )
    {
        around ??= new(canvas);
        var size = label.Size;
        var room = canvas.Area;
        var places = Ring(centre, frame, size);
        var texts = around.TextsBut(label);
        List<Rect> kept = [new Rect(centre - frame / 2, frame), .. around.Kept];
        var framed = around.FramedWindow(centre);
        List<Rect> panels = framed is null
            ? []
            : [.. OnCanvas(Guide.GuidePointers.Panels(window => window == framed), canvas)];
        var best = Vector2.Zero;
        float least = float.MaxValue;
        Vector2 Try(Vector2 corner)
        {
            corner += IntoTheRoom(new Rect(corner, size), room);
            var box = new Rect(corner, size);
            float covers = Guide.GuidePointers.Covered([box], texts);
            var margin = Rect.FromCorners(box.Min - new Vector2(Gap), box.Max + new Vector2(Gap));
            float hides =
                covers
                + Crowding * (Guide.GuidePointers.Covered([margin], texts) - covers)
                + OverFrame * Guide.GuidePointers.Covered([box], kept)
                + AcrossBorder * Guide.GuidePointers.Across(box, panels);
            if (hides < least)
                (best, least) = (corner, hides);
            return corner;
        }
        // The places beside the frame come first; then, of those that cover something, the same places pushed out
        // past it: a notice or a row of buttons that stands all along a side of the frame, as over a button of the
        // base's bar, is passed over rather than covered. A place across a panel's border, as beside a button near
        // the window's edge, is also tried moved out past the border and drawn in inside the panel.
        var beside = places.Select(place => place.Corner).ToArray();
        for (int push = 0; push <= Pushes && least > 0; push++)
        for (int place = 0; place < places.Count; place++)
        {
            var (corner, outward) = places[place];
            if (push > 0)
            {
                if (
                    Past(new Rect(corner, size), outward, texts) is not { } pushed
                    || !Near(pushed - beside[place], outward, size)
                )
                    continue;
                corner = pushed;
            }
            corner = Try(corner);
            places[place] = (corner, outward);
            var box = new Rect(corner, size);
            if (!Guide.GuidePointers.IsAcross(box, panels))
                continue;
            if (Beyond(box, outward, panels) is { } beyond)
                Try(beyond);
            if (Holder(centre, box, panels) is { } holder)
                Try(corner + IntoTheRoom(box, holder));
        }
        // The best place may still stand over the corner of something along another side of it, as a label slid
        // along below a button in the screen's corner over the coin of a counter beside the button: it is tried moved
        // past that the other ways as well, as far as it stays near.
        var settled = best;
        if (least > 0)
            foreach (var outward in Outwards)
                if (Past(new Rect(settled, size), outward, texts) is { } moved && Near(moved - settled, outward, size))
                    Try(moved);
        return best + size * label.Pivot - centre;
    }

    static readonly Vector2[] Outwards = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>Square canvas units of a text or a picture that a label may stand over, for edges that meet.</summary>
    const float WordSlack = 4;

    /// <summary>
    /// Whether a label at an offset from a frame's middle stands over a text, a figure, a control or a small picture
    /// that shows now, as a price's figures under a line put above its button.
    /// </summary>
    public static bool HidesWords(
        UIRect label,
        Vector2 offset,
        Vector2 centre,
        UIRect canvas,
        LabelSurroundings? around = null
    )
    {
        var box = new Rect(centre + offset - label.Size * label.Pivot, label.Size);
        return Guide.GuidePointers.Covered([box], (around ?? new(canvas)).TextsBut(label)) > WordSlack;
    }

    /// <summary>
    /// The offset of a label above its frame raised past the words, figures, controls and small pictures that it
    /// stands over, as past a price's line above its button; null where it would then still hide one, a hand or the
    /// player's bar, stand across the border of a panel of the framed window or leave the screen.
    /// </summary>
    public static Vector2? Raised(
        UIRect label,
        Vector2 offset,
        Vector2 centre,
        UIRect canvas,
        LabelSurroundings? around = null
    )
    {
        around ??= new(canvas);
        var texts = around.TextsBut(label);
        var size = label.Size;
        var corner = centre + offset - size * label.Pivot;
        for (int push = 0; push < Pushes; push++)
            if (Past(new Rect(corner, size), Vector2.UnitY, texts) is { } raised)
                corner = raised;
        var box = new Rect(corner, size);
        List<Rect> panels = around.FramedWindow(centre) is { } framed
            ? [.. OnCanvas(Guide.GuidePointers.Panels(window => window == framed), canvas)]
            : [];
        bool clear =
            Guide.GuidePointers.Covered([box], texts) <= WordSlack
            && Guide.GuidePointers.Covered([box], around.Kept) <= WordSlack
            && !Guide.GuidePointers.IsAcross(box, panels)
            && IntoTheRoom(box, canvas.Area) == Vector2.Zero;
        return clear ? corner + size * label.Pivot - centre : null;
    }

    /// <summary>
    /// Whether a label moved outward from its place beside the frame is still near enough to read as the frame's: past
    /// a wide heading whose box runs along a side, as a screen's title beside its BACK button, it stood across the
    /// screen from the button.
    /// </summary>
    static bool Near(Vector2 moved, Vector2 outward, Vector2 size) =>
        Math.Abs(Vector2.Dot(moved, outward)) <= (outward.X != 0 ? size.X : size.Y) + 2 * Gap;

    /// <summary>
    /// The corner of a box moved outward, away from the frame, by the least that leaves it across no panel's border;
    /// null when that takes it farther than its own size.
    /// </summary>
    static Vector2? Beyond(Rect box, Vector2 outward, List<Rect> panels)
    {
        bool along = outward.X != 0;
        float sign = along ? Math.Sign(outward.X) : Math.Sign(outward.Y);
        float lo = along ? box.XMin : box.YMin,
            hi = along ? box.XMax : box.YMax;
        List<float> moves = [];
        foreach (var panel in panels)
        {
            float from = along ? panel.XMin : panel.YMin,
                to = along ? panel.XMax : panel.YMax;
            foreach (float move in (float[])[from - Gap - hi, to + Gap - lo, from + Gap - lo, to - Gap - hi])
                if (move * sign > 0)
                    moves.Add(move * sign);
        }
        moves.Sort();
        // Farther than its own size from where it stood, the label would no longer read as the control's.
        float most = (along ? box.Width : box.Height) + 2 * Gap;
        foreach (float move in moves.Where(move => move <= most))
        {
            var moved = new Rect(box.Min + outward * move, box.Size);
            if (!Guide.GuidePointers.IsAcross(moved, panels))
                return moved.Min;
        }
        return null;
    }

    /// <summary>
    /// The window of the framed control: the frontmost that shows a control under the frame's middle. Only its panels
    /// count, as a dialog's frame; those of a window that it opened over lie under its shade.
    /// </summary>
    internal static UIWindow? FramedWindow(Vector2 centre, UIRect canvas, HashSet<UIWindow> hidden)
    {
        UIWindow? front = null;
        foreach (var control in SceneObject.FindComponents<Selectable>())
            if (
                control.SceneObject.ActiveInHierarchy
                && control.SceneObject.GetComponentInParents<UIWindow>()
                    is { } window
                        and not WorldMap.Windows.UIWindowStory
                && !hidden.Contains(window)
                && Guide.GuidePointers.OnCanvas(control.SceneObject.GetUIRect().ScreenArea, canvas) is { } area
                && area.Contains(centre)
                && (front is null || UnseenWindows.DrawnAfter(window.SceneObject, front.SceneObject))
            )
                front = window;
        return front;
    }

    /// <summary>The smallest panel that holds the frame's middle and has room for the box, or null.</summary>
    static Rect? Holder(Vector2 centre, Rect box, List<Rect> panels) =>
        panels
            .Where(panel =>
                panel.Contains(centre) && panel.Width >= box.Width + 2 * Gap && panel.Height >= box.Height + 2 * Gap
            )
            .OrderBy(panel => panel.Width * panel.Height)
            .Cast<Rect?>()
            .FirstOrDefault();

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
    /// through the camera that draws the map, the player's bar and the pictures of the guide's hands that do not move
    /// off the labels themselves.
    /// </summary>
    internal static List<Rect> MapPanelsAndHandsOn(UIRect canvas) => [.. OnCanvas(MapPanelsAndHands(), canvas)];

    static List<Rect> MapPanelsAndHands()
    {
        List<Rect> areas = Engine.Rendering.Camera.Main is { } eye
            ?
            [
                .. WorldMap2.Missions.WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true),
                .. WorldMap2.Missions.MapMarkerAreas.Shown(eye),
            ]
            : [];
        // The map's corner buttons, whose signs are read with their words, and the chapters' panels.
        areas.AddRange(WorldMap2.Missions.MapLabelCovers.Shown());
        areas.AddRange(WorldMap.UIMapCanvas3D.ChapterInfos?.ShownAreas() ?? []);
        // The player's bar at the top, where the money and the stamina are read, even while a pop-up dims it.
        if (UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen() is { } bar)
            areas.Add(bar);
        // A hand that makes room for the guide's labels itself is no place for a label to give way to: where both gave
        // way, a hand that had stepped aside for a pop-up over the window kept the label's place once the pop-up went,
        // and the label stood over the figures beside it for as long as the lesson waited.
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
            if (
                mask.SceneObject.ActiveInHierarchy
                && mask.SceneObject.Parent is { } handle
                && handle.GetComponent<HandRoom>() is null
                && handle.Find(HandName) is { ActiveInHierarchy: true } hand
                && hand.GetComponent<UIRect>() is { } rect
            )
                areas.Add(rect.ScreenArea);
        return areas;
    }

    const string HandName = UIMapStaticFunction.HandPicture;

    static IEnumerable<Rect> OnCanvas(List<Rect> screen, UIRect canvas) =>
        screen.Select(area => Guide.GuidePointers.OnCanvas(area, canvas)).OfType<Rect>();

    /// <summary>
    /// The areas, in the canvas's space, of the texts that show now, each with its text, which a label leaves out of
    /// its own, and of the controls: a button, a gauge or a card that the player must still read and reach, as a
    /// card's corner badge is. A window that closes or that a full screen hides has none to keep clear of, and the words
    /// that a screen's shade dims, as the troops' names behind a defeat, are none to read.
    /// </summary>
    internal static List<(Rect Area, SceneObject? Text)> TextsAndMarks(
        UIRect canvas,
        HashSet<UIWindow> hidden,
        Dusk shades
    )
    {
        var areas = new List<(Rect, SceneObject?)>();
        foreach (var text in SceneObject.FindComponents<Label>())
            if (
                text.SceneObject.ActiveInHierarchy
                && text.Text.Length > 0
                && text.SceneObject.GetComponentInParents<HeldNote>() is null
                && !InTheWorld(text.SceneObject)
                && !Hidden(text.SceneObject, hidden)
                && !shades.Covers(text.SceneObject)
                && text.SceneObject.GetComponent<UIRect>() is { } rect
                && Guide.GuidePointers.OnCanvas(rect.ScreenArea, canvas) is { } area
            )
                areas.Add((area, text.SceneObject));
        foreach (var control in Guide.GuidePointers.Controls(shown: window => !hidden.Contains(window)))
            if (Guide.GuidePointers.OnCanvas(control, canvas) is { } area)
                areas.Add((area, null));
        // The small pictures that go with the figures, as a price's note of cash or a gauge's bar.
        foreach (var mark in Guide.GuidePointers.Marks(window => !hidden.Contains(window)))
            if (Guide.GuidePointers.OnCanvas(mark, canvas) is { } area)
                areas.Add((area, null));
        return areas;
    }

    /// <summary>
    /// Whether a text stands in the world, as a town's name on the map's ground: its canvas area is no place on the
    /// screen, and a name that its height band fades out still counts as shown. The map's panels in the world are kept
    /// clear of through the camera that draws them.
    /// </summary>
    static bool InTheWorld(SceneObject text) => text.GetComponentInParents<Canvas>() is { Mode: CanvasMode.World };

    static bool Hidden(SceneObject item, HashSet<UIWindow> hidden) =>
        hidden.Count > 0 && item.GetComponentInParents<UIWindow>() is { } window && hidden.Contains(window);
}
