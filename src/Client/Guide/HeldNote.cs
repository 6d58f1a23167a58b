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

    /// <summary>Screen pixels between the line and the button beside which it stands.</summary>
    const float BesideGap = 8;

    /// <summary>How far from the tap, in the line's heights, it may be moved.</summary>
    const float NearShare = 1.2f;

    /// <summary>How much worse hiding the guide's own pointers is than hiding the screen's words.</summary>
    const float PointerWeight = 4;

    /// <summary>Screen pixels between the line and the reward cards that it keeps clear of.</summary>
    const float CardRoom = 8;

    const string MapText = "Guide_Held_Map";
    const string PointedText = "Guide_Held_Pointed";
    const string WaitingText = "Guide_Held";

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
            : !GuideHandShows() ? WaitingText
            // A way on points over the lesson, as a troop's upgrade that a defeat sent the player to the base for.
            : GuideWaysOn.IsHolding ? PointedText
            : Home.Scene.ZRSceneHome3.Current?.GetStory()?.Current is Story.StoryEnterMap ? MapText
            : PointedText;
        // On the screen's right half the line runs leftwards from the tap, so that it stays whole.
        string style = at.X > Screen.Width / 2f ? "TopLeft" : "TopRight";
        if (ZRStoryState.CreateLabelHint(() => at, style, text, 0, 0, 0, Above) is not { } label)
            return;
        shown = label.AddComponent<HeldNote>();
        shown.left = ShowSeconds;
        if (!KeepOffTheCards(label, at))
            KeepOffTheWords(label, at);
    }

    /// <summary>
    /// The line goes where it hides least of the words, badges and buttons that the screen shows round the tap, as a
    /// building's name and level or a bay's badge: above the tap, below it, or to its other side.
    /// </summary>
    static void KeepOffTheWords(SceneObject label, Vector2 at)
    {
        if (
            label.GetComponent<NewBieLabelHint>() is not { } hint
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
            return;
        var note = hint.labelBackground.ScreenArea;
        var taken = Taken(canvas.GetUIRect().Canvas);
        // The guide's own hand and line say what to do next: a note over them would read as the lesson's line, and
        // the tap would seem to go unanswered.
        var pointed = HandsAndLines(canvas);
        // And the lesson's talk, its frames and what they light.
        pointed.AddRange(GuidePointers.ScreenAreas());
        float perPixel = PerPixel(canvas, at);
        // Shifts in pixels from where the line was made, its foot above the tap and on its first side.
        bool leftwards = at.X > Screen.Width / 2f;
        float side = leftwards ? note.Width : -note.Width,
            gap = Above / Math.Max(perPixel, 1e-5f),
            below = -(note.Height + 2 * gap);
        // Shifts are taken from where the line would stand whole above the tap, which the screen's edge may have
        // pushed it from.
        var ideal = new Vector2(leftwards ? at.X - note.Width : at.X, at.Y + gap) - note.Min;
        List<Vector2> shifts = [Vector2.Zero, ideal];
        // Level with the tap, just beside the tapped button, where the eye already is.
        var tapped = TappedControl(at);
        // Beside a wide button the line stands as far from the tap as the button's half.
        float reach = note.Height * NearShare + (tapped?.Width / 2 ?? 0);
        if (tapped is { } control)
        {
            float level = at.Y - note.Height / 2 - note.YMin;
            float beside = leftwards ? control.XMin - BesideGap - note.XMax : control.XMax + BesideGap - note.XMin;
            shifts.Add(new(beside, level));
        }
        // Higher up too, over a row of buttons that stands above the tapped one, as SEARCH above BASE.
        shifts.AddRange(
            (
                (Vector2[])
                    [
                        new(0, below),
                        new(side, 0),
                        new(side, below),
                        new(0, note.Height * 1.5f),
                        new(0, note.Height * 3),
                        new(side, note.Height * 1.5f),
                        new(side, below - note.Height),
                    ]
            ).Select(shift => ideal + shift)
        );
        var best = Vector2.Zero;
        float least = float.MaxValue;
        // Far from the tap the line would answer nothing that the player did; but over the lesson's own talk or hand
        // it would read as the lesson's, so where every place near the tap hides them, it may go farther.
        foreach (bool near in (bool[])[true, false])
        {
            foreach (var shift in shifts)
            {
                var moved = new Rect(note.Min + shift, note.Size);
                if (moved.XMin < 0 || moved.YMin < 0 || moved.XMax > Screen.Width || moved.YMax > Screen.Height)
                    continue;
                if (near && Distance(moved, at) > reach)
                    continue;
                float hides =
                    GuidePointers.Covered([moved], taken) + PointerWeight * GuidePointers.Covered([moved], pointed);
                if (hides < least)
                    (best, least) = (shift, hides);
            }
            if (least < float.MaxValue && GuidePointers.Covered([new Rect(note.Min + best, note.Size)], pointed) == 0)
                break;
        }
        // The line's offset is counted from where it stands whole above the tap.
        var from = best - ideal;
        if (best != Vector2.Zero)
            hint.Follow(() => at, new Vector2(from.X * perPixel, Above + from.Y * perPixel), canvas);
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
            if (item.ActiveInHierarchy && item.Name == "Image_Hand" && item.GetComponent<UIRect>() is { } hand)
                areas.Add(hand.ScreenArea);
        foreach (var line in canvas.GetComponentsInChildren<NewBieLabelHint>())
            if (line.labelBackground.IsAlive() && line.GetComponent<HeldNote>() is null)
                areas.Add(line.labelBackground.ScreenArea);
        return areas;
    }

    static float Distance(Rect box, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));

    /// <summary>Canvas units of the dialog canvas to a screen pixel.</summary>
    static float PerPixel(SceneObject canvas, Vector2 at) =>
        UIMapStaticFunction.ScreenToCanvas(at + Vector2.UnitY, canvas).Y
        - UIMapStaticFunction.ScreenToCanvas(at, canvas).Y;

    /// <summary>The screen areas of the words and of the small pictures, as badges and buttons, off the guide's canvas.</summary>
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
        return areas;
    }

    /// <summary>
    /// A tap on a chest's cards is held while the lesson points elsewhere, as at the row's button: the line then goes
    /// above the cards, or below them where the screen's top leaves no room, so that the rewards stay to be read.
    /// </summary>
    /// <returns>Whether cards stood under the line.</returns>
    static bool KeepOffTheCards(SceneObject label, Vector2 at)
    {
        if (
            label.GetComponent<NewBieLabelHint>() is not { } hint
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
            return false;
        var note = hint.labelBackground.ScreenArea;
        var cards = CardsOnShow();
        if (Covered(note, cards) is not { } under)
            return false;
        float up = under.YMax + CardRoom - note.YMin,
            down = under.YMin - CardRoom - note.YMax;
        float? shift =
            Fits(note, up, cards) ? up
            : Fits(note, down, cards) ? down
            : null;
        if (shift is not { } by)
            return true;
        hint.Follow(() => at, new Vector2(0, Above + by * PerPixel(canvas, at)), canvas);
        return true;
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

    /// <summary>One box round every card that the note covers, or null when it covers none.</summary>
    static Rect? Covered(Rect note, List<Rect> cards)
    {
        Rect? under = null;
        foreach (var card in cards.Where(note.Overlaps))
            under = under is { } box
                ? Rect.FromCorners(Vector2.Min(box.Min, card.Min), Vector2.Max(box.Max, card.Max))
                : card;
        return under;
    }

    static bool Fits(Rect note, float shift, List<Rect> cards)
    {
        var moved = new Rect(note.Min + new Vector2(0, shift), note.Size);
        return moved.YMin >= 0 && moved.YMax <= Screen.Height && Covered(moved, cards) is null;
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

    static bool GuideHandShows() =>
        SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas
        && canvas.DescendantsAndSelf().Any(item => item.Name == "Image_Hand" && item.ActiveInHierarchy);
}
