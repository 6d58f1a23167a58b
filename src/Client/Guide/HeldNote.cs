using Client.Cards;
using Client.Cards.Faces;
using Client.Guide.Machine;
using Client.WorldMap;

namespace Client.Guide;

/// <summary>
/// A short line where a tap that the guide held landed: it says that the lesson holds what was tapped for now, and
/// where the lesson goes on. It goes by itself after a while, or when the next held tap brings another.
/// </summary>
public sealed class HeldNote : SceneComponent
{
    public const float ShowSeconds = 3;

    /// <summary>Canvas units from the tap up to the line's foot, clear of the finger or the cursor.</summary>
    const float Above = 40;

    /// <summary>A picture larger than this share of the screen is a backdrop, which the line may stand over.</summary>
    const float BadgeShare = 0.02f;

    /// <summary>A control larger than this share of the screen is a panel or a backdrop, which the line may stand over.</summary>
    const float ControlShare = 0.1f;

    /// <summary>Screen pixels round the tap that the line keeps clear of where it can: the finger or the cursor.</summary>
    const float FingerRoom = 12;

    /// <summary>Screen pixels between the places that the line may take.</summary>
    const float NearStep = 8,
        FarStep = 16;

    /// <summary>
    /// Screen pixels nearer where the line was made that a line on two lines must stand to be taken over one on a single
    /// line.
    /// </summary>
    const float ShapeRoom = 24;

    /// <summary>How much less hiding a panel's border is than hiding as much of the screen's words.</summary>
    const float BorderWeight = 0.25f;

    /// <summary>The share of the line's width at which it breaks into two lines.</summary>
    const float TwoLineShare = 0.55f;

    /// <summary>How far from the tapped button, or from the tap where it hit none, the line may stand, in its heights.</summary>
    const float NearShare = 1.2f;

    /// <summary>
    /// How much farther than its reach the line may stand from a tap on no control where every place within it hides
    /// words.
    /// </summary>
    const float FartherShare = 2.5f;

    /// <summary>How much worse hiding the guide's own pointers is than hiding the screen's words.</summary>
    const float PointerWeight = 4;

    /// <summary>Screen pixels between the line and the reward cards that it keeps clear of.</summary>
    const float CardRoom = 8;

    const string MapText = "Guide_Held_Map";
    const string BayText = "Guide_Held_Bay";
    const string TroopText = "Guide_Held_Troop";
    const string HeadquartersText = "Guide_Held_Headquarters";
    const string PointedText = "Guide_Held_Pointed";
    const string MapBaseText = "Guide_Held_MapBase";
    const string WaitingText = "Guide_Held";
    const string BuildText = "Guide_Held_Build";

    static HeldNote? shown;
    float left;

    /// <summary>The line on show, or null.</summary>
    public static SceneObject? Shown => shown.IfAlive()?.SceneObject;

    /// <summary>Shows the line at a screen point, in place of the one on show; without a text, the guide's own.</summary>
    public static void Show(Vector2 at, string? given = null)
    {
        Shown?.Destroy();
        string text =
            given is not null ? given
            // While the headquarters that the lesson led to is built, the lesson waits for it, and the line says so.
            : GuideAfterDefeat.Builds ? BuildText
            : !GuideHandShows() ? WaitingText
            // A way on points over the lesson, as a troop's upgrade that a defeat sent the player to the base for.
            : GuideWaysOn.IsHolding ? PointedText
            // The map's way home says when it opens, as the base's held buttons say when theirs do.
            : OnTheMapsBase(at) ? MapBaseText
            : Home.Scene.ZRSceneHome3.Current is { } home && home.GetStory()?.Current is Story.StoryEnterMap
                ? MapLine(home, at)
            : PointedText;
        // On the screen's right half the line runs leftwards from the tap, so that it stays whole.
        string style = at.X > Screen.Width / 2f ? "TopLeft" : "TopRight";
        if (ZRStoryState.CreateLabelHint(() => at, style, text, 0, 0, 0, Above) is not { } label)
            return;
        shown = label.AddComponent<HeldNote>();
        shown.left = ShowSeconds;
        if (text == BuildText && label.GetComponent<NewBieLabelHint>() is { } hint)
            hint.SetLabelText(BuildClock.Words(BuildText), ZRStoryState.LabelHeight);
        KeepOffTheWords(label, at);
    }

    /// <summary>
    /// The line goes where it hides none of the words, figures, badges and buttons that the screen shows round the
    /// tap, as a building's name and level, a price or a bay's badge, nearest the tap: on one line, or on two where one
    /// finds no room, as between a window's rows of figures. Where every place near the tap hides something, it goes
    /// where it hides least.
    /// </summary>
    static void KeepOffTheWords(SceneObject label, Vector2 at)
    {
        if (
            label.GetComponent<NewBieLabelHint>() is not { } hint
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
            return;
        var note = hint.labelBackground.ScreenArea;
        float perPixel = PerPixel(canvas, at);
        var taken = Taken(canvas.GetUIRect().Canvas);
        taken.Add(new Rect(at - new Vector2(FingerRoom), new Vector2(2 * FingerRoom)));
        // The guide's own hand and line say what to do next: a note over them would read as the lesson's line, and
        // the tap would seem to go unanswered. And the lesson's talk, its frames and what they light.
        var pointed = HandsAndLines(canvas);
        pointed.AddRange(GuidePointers.ScreenAreas());
        // And what the way on that points keeps in sight, as the price of the troop's next level.
        pointed.AddRange(GuideWaysOn.KeptAreas());
        // A chest's cards are the rewards to be read, as the lesson's pointers are what to do next.
        foreach (var card in CardsOnShow())
            pointed.Add(card.Grown(CardRoom));
        // A line half over a window's frame reads as neither the window's nor the screen's.
        var panels = GuidePointers.Panels();
        // The line stands near the button that was tapped, or near the tap where none was.
        var control = TappedControl(at);
        var near = control ?? new Rect(at, Vector2.Zero);
        float reach = note.Height * NearShare;
        // An answer to a tapped button stands by it; one to a tap on bare cover may stand a little off the tap.
        float farther = control is null ? reach * FartherShare : reach;
        var shapes = Shapes(hint, note.Size);
        float edge = NewBieLabelHint.EdgeRoom / Math.Max(perPixel, 1e-5f);
        var room = new Rect(new Vector2(edge), Screen.Size - new Vector2(2 * edge));
        Spot? best = null;
        // Far from the tap the line would answer nothing that the player did; but where every place near a tap on bare
        // cover hides the screen's words, it may stand a little farther, and over the lesson's own talk or hand it would
        // read as the lesson's, so where every place near the tap hides them, it may go anywhere.
        foreach (float within in (float[])[reach, farther, float.MaxValue])
        {
            if (within == float.MaxValue && best is { Pointed: 0 })
                break;
            for (int shape = 0; shape < shapes.Count; shape++)
                foreach (var box in Boxes(shapes[shape].Pixels, near, within, room))
                {
                    var spot = new Spot(
                        box,
                        shape,
                        Hidden(box, taken) + BorderWeight * GuidePointers.Across(box, panels),
                        GuidePointers.Covered([box], pointed),
                        Vector2.Distance(box.Min, Ideal(note, hint.labelRect.Pivot, box.Size)) + shape * ShapeRoom
                    );
                    if (best is not { } so || spot.IsBetterThan(so))
                        best = spot;
                }
            if (best is { Pointed: 0, Words: < 1 })
                break;
        }
        if (best is not { } chosen)
            return;
        if (chosen.Shape > 0)
            hint.SetLabelText(hint.labelText.Text, shapes[chosen.Shape].Size.X, shapes[chosen.Shape].Size.Y);
        PlaceAt(hint, canvas, at, chosen.Box.Min, perPixel);
    }

    /// <summary>A place that the line may take, with what it hides there.</summary>
    readonly record struct Spot(Rect Box, int Shape, float Words, float Pointed, float FromMade)
    {
        float Hides => Words + PointerWeight * Pointed;

        /// <summary>
        /// Leaving the guide's pointers whole comes first, then hiding less; of places that hide alike, the nearest to
        /// where the line was made.
        /// </summary>
        public bool IsBetterThan(Spot other) =>
            (Pointed > 0) != (other.Pointed > 0) ? Pointed <= 0
            : Math.Abs(Hides - other.Hides) >= 1 ? Hides < other.Hides
            : FromMade < other.FromMade;
    }

    /// <summary>
    /// The corner of a box of a size where the line as made stood, above the tap and to its side, where the eye looks
    /// first and the finger hides nothing: its pivot stays.
    /// </summary>
    static Vector2 Ideal(Rect made, Vector2 pivot, Vector2 size) => made.Min + pivot * (made.Size - size);

    /// <summary>
    /// The sizes that the line may take, in canvas units and screen pixels, on one line as it was made and on two.
    /// </summary>
    static List<(Vector2 Size, Vector2 Pixels)> Shapes(NewBieLabelHint hint, Vector2 pixels)
    {
        var one = hint.labelBackground.Size;
        List<(Vector2, Vector2)> shapes = [(one, pixels)];
        var text = hint.labelText;
        float width = MathF.Ceiling(text.PreferredWidth * TwoLineShare) + NewBieLabelHint.Margin;
        // The text wraps inside the label's insets.
        float inset = 2 * NewBieLabelHint.TextInset;
        float taller = text.PreferredHeightAt(width - inset) - text.PreferredHeightAt(one.X - inset);
        if (taller > 0 && one.X > 0 && one.Y > 0)
        {
            var two = new Vector2(width, one.Y + taller);
            shapes.Add((two, pixels * two / one));
        }
        return shapes;
    }

    /// <summary>The boxes of a size in the screen's room within a reach of an area, on a grid.</summary>
    static IEnumerable<Rect> Boxes(Vector2 size, Rect near, float reach, Rect room)
    {
        bool bounded = reach < float.MaxValue;
        float step = bounded ? NearStep : FarStep;
        var from = bounded ? Vector2.Max(room.Min, near.Min - new Vector2(reach) - size) : room.Min;
        var to = bounded ? Vector2.Min(room.Max - size, near.Max + new Vector2(reach)) : room.Max - size;
        for (float x = from.X; x <= to.X; x += step)
        for (float y = from.Y; y <= to.Y; y += step)
        {
            var box = new Rect(new Vector2(x, y), size);
            if (!bounded || Gap(box, near) <= reach)
                yield return box;
        }
    }

    /// <summary>Screen pixels between two boxes; nought where they overlap.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            Math.Max(0, Math.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            Math.Max(0, Math.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();

    /// <summary>
    /// Square pixels of the words, badges and buttons that a box hides: each that it meets counts whole, as a figure
    /// half hidden is one that cannot be read.
    /// </summary>
    static float Hidden(Rect box, List<Rect> taken)
    {
        float sum = 0;
        foreach (var area in taken)
            if (box.Overlaps(area))
                sum += area.Width * area.Height;
        return sum;
    }

    /// <summary>
    /// Puts the line's box with its corner at a screen point, as an offset from the tap: the box lies inside the
    /// screen's room there, so the line keeps it rather than go to the tap's other side.
    /// </summary>
    static void PlaceAt(NewBieLabelHint hint, SceneObject canvas, Vector2 at, Vector2 corner, float perPixel)
    {
        var rect = hint.labelRect;
        var offset = (corner - at) * perPixel + rect.Pivot * rect.Size;
        hint.Follow(() => at, offset, canvas);
        // The line's background may stand off its own box by a little: the first placing shows by how much.
        var miss = corner - hint.labelBackground.ScreenArea.Min;
        if (miss.LengthSquared() >= 0.25f)
            hint.Follow(() => at, offset + miss * perPixel, canvas);
    }

    /// <summary>The screen area of the control that the tap would have reached under the guide's cover, or null.</summary>
    static Rect? TappedControl(Vector2 at)
    {
        var guide = SceneObject.FindInScene(CanvasNames.Dialog);
        foreach (var hit in UIEvents.RaycastAll(at))
            if (
                hit.Object is { } item
                && (guide is null || !item.IsWithin(guide))
                && item.GetComponentInParents<Button>() is { } button
                && button.SceneObject.GetComponent<UIRect>() is { } rect
            )
                // A bar that is one wide button, as the player's, has no side to stand beside.
                return rect.ScreenArea.Width < Screen.Width / 3f ? rect.ScreenArea : null;
        return null;
    }

    /// <summary>The screen areas of the guide's hands and of its lines but for the held notes.</summary>
    static List<Rect> HandsAndLines(SceneObject canvas)
    {
        List<Rect> areas = [];
        foreach (var item in canvas.DescendantsAndSelf())
            if (
                item.ActiveInHierarchy
                && item.Name == UIMapStaticFunction.HandPicture
                && item.GetComponent<UIRect>() is { } hand
            )
                areas.Add(hand.ScreenArea);
        foreach (var line in canvas.GetComponentsInChildren<NewBieLabelHint>())
            if (line.labelBackground.IsAlive() && line.GetComponent<HeldNote>() is null)
                areas.Add(line.labelBackground.ScreenArea);
        return areas;
    }

    /// <summary>Canvas units of the dialog canvas to a screen pixel.</summary>
    static float PerPixel(SceneObject canvas, Vector2 at) =>
        UIMapStaticFunction.ScreenToCanvas(at + Vector2.UnitY, canvas).Y
        - UIMapStaticFunction.ScreenToCanvas(at, canvas).Y;

    /// <summary>
    /// The screen areas of the words, of the small pictures, as badges, and of the buttons, off the guide's canvas.
    /// </summary>
    static List<Rect> Taken(Canvas? guide)
    {
        List<Rect> areas = [];
        float most = Screen.Width * Screen.Height * BadgeShare;
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
        {
            if (
                graphic is not (Label or Image)
                || !graphic.Enabled
                || !graphic.SceneObject.ActiveInHierarchy
                || graphic.Color.A <= 0
                || graphic.SceneObject.GetComponent<UIRect>() is not { Size: { X: > 0, Y: > 0 } } rect
                || rect.Canvas == guide
            )
                continue;
            if (graphic is Label words)
            {
                if (!string.IsNullOrWhiteSpace(words.Text))
                    areas.Add(Overlays.HandRoom.WordArea(words, rect.ScreenArea, rect.Size.X));
            }
            else if (rect.ScreenArea is { } area && area.Width * area.Height <= most)
                areas.Add(area);
        }
        // A button's face may be larger than a badge, and a tap on it must still find it readable.
        float control = Screen.Width * Screen.Height * ControlShare;
        foreach (var button in SceneObject.FindComponents<Selectable>())
            if (
                button.SceneObject.ActiveInHierarchy
                && button.SceneObject.GetComponent<UIRect>() is { Size: { X: > 0, Y: > 0 } } rect
                && rect.Canvas != guide
                && rect.ScreenArea is var area
                && area.Width * area.Height <= control
            )
                areas.Add(area);
        // On the map, the battles' markers and their cards, which stand in the world.
        if (Engine.Rendering.Camera.Main is { } eye)
        {
            areas.AddRange(WorldMap2.Missions.MapMarkerAreas.Shown(eye));
            areas.AddRange(WorldMap2.Missions.WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        }
        return areas;
    }

    /// <summary>The reward cards that stand on the screen: the one a chest has popped, and its row.</summary>
    static List<Rect> CardsOnShow()
    {
        List<Rect> cards = [];
        foreach (var card in SceneObject.FindComponents<PickCardItem>())
            if (card.SceneObject.ActiveInHierarchy && card.ScreenArea is { } area)
                cards.Add(area);
        foreach (var card in SceneObject.FindComponents<UIBoxItem3>())
            if (card.SceneObject.ActiveInHierarchy)
                cards.Add(card.ScreenArea);
        return cards;
    }

    protected override void OnUpdate()
    {
        if ((left -= Clock.UnscaledDeltaTime) <= 0)
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
    }

    /// <summary>
    /// At the base on its way to the map, a tap on an empty bay, on a troop or on the headquarters is told why it waits,
    /// and where the lesson goes on; a tap elsewhere only where it goes on.
    /// </summary>
    static string MapLine(Home.Scene.ZRSceneHome3 home, Vector2 at) =>
        home.WhatIsAt(at) switch
        {
            Home.Scene.ZRSceneHome3.Tapped.EmptyBay => BayText,
            Home.Scene.ZRSceneHome3.Tapped.Troop => TroopText,
            Home.Scene.ZRSceneHome3.Tapped.Headquarters => HeadquartersText,
            _ => MapText,
        };

    /// <summary>Whether a screen point lies on the map's button back to the base, while it shows.</summary>
    static bool OnTheMapsBase(Vector2 at) =>
        WorldMap2.NVWorldMapManager.Instance?.BtnFoundation is { ActiveInHierarchy: true } button
        && button.GetUIRect().ScreenArea.Contains(at);

    static bool GuideHandShows() =>
        SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas
        && canvas
            .DescendantsAndSelf()
            .Any(item => item.Name == UIMapStaticFunction.HandPicture && item.ActiveInHierarchy);
}
