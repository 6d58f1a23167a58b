using Client.Cards;
using Client.Guide.Machine;
using Client.Hud.Results;
using Client.WorldMap;

namespace Client.Guide;

public sealed partial class GuideWaysOn
{
    protected override void OnUpdate()
    {
        GuideOver.Tick(Clock.UnscaledDeltaTime);
        sinceCheck += Clock.UnscaledDeltaTime;
        // A chest's card that asks for its tap is pointed at from its first frame: nothing else asks for it.
        if (sinceCheck < CheckSeconds && !CardWaits())
            return;
        sinceCheck = 0;
        var way = Guided ? FindWayOn() : null;
        if (way?.Target != Target || (Target is not null && !hand.IsAlive()))
        {
            Drop();
            if (way is { } found)
                Point(found);
        }
        if (hand.IsAlive())
        {
            HideOtherPointers();
            hiddenFor = 0;
        }
        // One pop-up often opens the next as it closes: the other pointers come back only once none has followed. A
        // chest points nowhere while a card stands by itself, and a pointer that came back meanwhile would catch the
        // tap meant for the next card: they wait until the chest has gone. The lessons wait for a new headquarters
        // level to be closed, and so do their pointers while one of its models shows.
        else if (
            hidden.Count > 0
            && !ChestStands()
            && !Technology.Headquarters.UIWindowCommandUnlock.IsOpen
            && (hiddenFor += CheckSeconds) >= GraceSeconds
        )
            ShowOtherPointers();
    }

    protected override void OnEnable() => FrameLoop.PreparingDraw += KeepOneHand;

    protected override void OnDisable() => FrameLoop.PreparingDraw -= KeepOneHand;

    protected override void OnDestroy()
    {
        FrameLoop.PreparingDraw -= KeepOneHand;
        Drop();
        ShowOtherPointers();
    }

    /// <summary>
    /// After every update of a frame and before it is drawn: a hand or line that any part of the game brought up
    /// while the way on points, or in the while after it, waits hidden from its first frame, and a way on whose
    /// control went with its window goes in that frame, so that the player never sees two hands at once.
    /// </summary>
    void KeepOneHand()
    {
        if (hand.IsAlive() && Target is { } target && !(target.IsAlive() && target.ActiveInHierarchy))
            Drop();
        if (hand.IsAlive() || hidden.Count > 0)
            HideOtherPointers();
    }

    /// <summary>Whether a chest's card asks for its tap, and the hand does not point at it yet.</summary>
    bool CardWaits() =>
        Guided
        && GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { AsksForATap: true, CardOnShow: { } card }
        && !(Target.IsAlive() && Target!.IsWithin(card.SceneObject));

    static bool ChestStands() =>
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true };

    /// <summary>The frontmost way on that a tap can reach now, or null.</summary>
    WayOn? FindWayOn()
    {
        WayOn? front = null;
        foreach (string name in WindowCanvases)
            if (SceneObject.FindInScene(name) is { } canvas)
            {
                canvas.CollectActiveComponents(searched);
                foreach (var component in searched)
                    if (Of(component) is { } way && Reaches(way))
                        front = way;
                searched.Clear();
            }
        if (
            front is null
            && (AccountWayBack() ?? WayBack() ?? MapWayBack() ?? BareWayBack()) is { } back
            && Reaches(back)
        )
            front = back;
        return front;
    }

    /// <summary>Whether a tap on the middle of the target would reach it, past the guide's own pointers.</summary>
    bool Reaches(WayOn way)
    {
        var point = UIMapStaticFunction.ScreenPointOf(way.Target);
        if (point.X < 0 || point.Y < 0 || point.X > Screen.Width || point.Y > Screen.Height)
            return false;
        foreach (var hit in UIEvents.RaycastAll(point))
            if (hit.Object is { } item && !IsPointer(item))
                return item.IsWithin(way.Taker);
        return false;
    }

    void Point(WayOn way)
    {
        var at = UIMapStaticFunction.ScreenPointOf(way.Target);
        hand = UIMapStaticFunction.CreateUIHandByScreenPos(
            at,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: way.Shades,
            way.Size.X,
            way.Size.Y,
            maskCircle: false,
            isShowRect: true,
            way.Size.X,
            way.Size.Y,
            showHand: true,
            blockMsg: true
        );
        if (hand is null)
            return;
        hand.AddComponent<UINewbieScreenHandUpdate>().btn = way.Target;
        if (way.Hugs)
            hand.GetComponent<Overlays.FrameOnScreen>()?.Light(way.Target);
        if (hand.GetComponentInChildren<UINewbieCommonMask>() is { } mask)
        {
            if (way.Shown is { } shown)
            {
                mask.AlsoLit = shown;
                mask.ResetMask();
            }
            if (!way.HoldsTaps)
                mask.SetBlockMsg(false);
        }
        UIMapStaticFunction.HideRings(hand);
        // The frame marks the control: the mark over it would stand on the word of the button above, as SEARCH over BASE.
        hand.Find(UIMapStaticFunction.HandMark)?.SetActive(false);
        // A way on near the screen's foot would leave the hand hanging below it.
        hand.AddComponent<Overlays.HandRoom>().Aim = way.Aim;
        hand.SetAsLastSibling();
        (Target, kept) = (way.Target, way.Kept ?? []);
        line = PlaceLine(at, way);
        AppLog.Info($"The guide points the way on at {way.Target.Path}.");
    }

    /// <summary>
    /// The line goes above the target, or below it where the screen's top leaves no room, or beside it where neither
    /// leaves room: the player's bar, where the money and the stamina are read, is no room for it.
    /// </summary>
    static SceneObject? PlaceLine(Vector2 at, WayOn way)
    {
        if (way.Line.Length == 0 || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas)
            return null;
        // The bar may come back only once the window under the line has opened, so its room is kept in any case.
        float top = canvas.GetUIRect().Size.Y / 2 - UI.PlayerBar.UIWindowPlayerInfo.StripHeight;
        var centre = UIMapStaticFunction.ScreenToCanvas(at, canvas);
        float above = way.Size.Y / 2 + LineGap;
        float bottom = -canvas.GetUIRect().Size.Y / 2;
        // Beside a target on the right half the line runs leftwards from its right edge, so that it stays on the screen.
        bool leftwards = at.X > Screen.Width / 2f;
        float x = (leftwards ? 1 : -1) * way.Size.X / 2;
        float y = above;
        if (centre.Y + above + LineHeight > top)
            y = -above - LineHeight;
        // A target as tall as a chest's card leaves room neither above nor below: the line stands beside it.
        if (centre.Y + y < bottom)
            (x, y, leftwards) = (way.Size.X / 2 + LineGap, -LineHeight / 2, false);
        var target = way.Target;
        Func<Vector2> point = () => target.IsAlive() ? UIMapStaticFunction.ScreenPointOf(target) : at;
        var label = ZRStoryState.CreateLabelHint(point, leftwards ? LeftwardStyle : LineStyle, way.Line, 0, 0, x, y);
        if (label?.GetComponent<NewBieLabelHint>() is { } hint)
        {
            var offset = new Vector2(x, y);
            // Above its target, the line keeps clear of the box lit round what is to be read, as a defeat's verdict.
            bool clearOfTheShown = y > 0 && way.Shown is { Count: > 0 };
            var frame = way.Size + new Vector2(2 * UINewbieCommonMask.FrameRoom);
            hint.Follow(
                point,
                () =>
                {
                    var chosen = clearOfTheShown ? ClearOfTheShown(label, point(), offset, way, canvas) : offset;
                    // Where the frame leaves no room to come down clear of what is to be read, as a new level's
                    // chest just over its button, the line stands beside the frame instead.
                    if (clearOfTheShown && OverTheShown(label, point(), chosen, way, canvas))
                    {
                        var beside = new Vector2((leftwards ? -1 : 1) * (way.Size.X / 2 + LineGap), -LineHeight / 2);
                        if (!OverTheShown(label, point(), beside, way, canvas))
                            chosen = beside;
                    }
                    // Where that stands over a window's words, figures or icons, as a price's figures just above
                    // its button, the line rises past them where that leaves it clear, or else goes where it hides
                    // least beside the target's frame.
                    var (rect, room) = (label.GetUIRect(), canvas.GetUIRect());
                    var centre = UIMapStaticFunction.ScreenToCanvas(point(), canvas).XY;
                    var around = new Overlays.LabelSurroundings(room);
                    if (!Overlays.LabelBesideFrame.HidesWords(rect, chosen, centre, room, around))
                        return chosen;
                    var place =
                        (y > 0 ? Overlays.LabelBesideFrame.Raised(rect, chosen, centre, room, around) : null)
                        ?? Overlays.LabelBesideFrame.Offset(rect, centre, frame, room, around);
                    // What is to be read, as a result's chest, comes before a word that the line stands near.
                    return clearOfTheShown && OverTheShown(label, point(), place, way, canvas) ? chosen : place;
                },
                canvas
            );
        }
        // The line only says what to do: a tap on it must not be taken for the tap that goes on.
        foreach (var graphic in label?.GetComponentsInChildren<Graphic>(includeInactive: true) ?? [])
            graphic.CatchesPointer = false;
        return label;
    }

    /// <summary>
    /// The offset of a line above its target brought down, as far as the target's frame allows, until it stands clear
    /// of the box that the shade leaves lit round the parts to be read, and of that box's frame.
    /// </summary>
    static Vector2 ClearOfTheShown(SceneObject label, Vector2 at, Vector2 offset, WayOn way, SceneObject canvas)
    {
        var (box, centre, lit) = LineAndShown(label, at, offset, way, canvas);
        float keep = UINewbieCommonMask.FrameRoom + NearGap;
        float down = lit is { } shown && Near(box, shown, keep) ? box.YMax - (shown.YMin - keep) : 0;
        // The line's foot stays a gap above the target's frame.
        down = Math.Min(down, box.YMin - (centre.Y + way.Size.Y / 2 + NearGap));
        return offset - new Vector2(0, Math.Max(down, 0));
    }

    /// <summary>Whether a line at that offset from its target stands over the box round the parts to be read.</summary>
    static bool OverTheShown(SceneObject label, Vector2 at, Vector2 offset, WayOn way, SceneObject canvas) =>
        LineAndShown(label, at, offset, way, canvas) is (var box, _, { } lit) && Near(box, lit, 0);

    /// <summary>
    /// The line's box at an offset from its target, the target's middle, and the one box round all the parts to be
    /// read, which the shade lights with room for its frame; all on the canvas.
    /// </summary>
    static (Rect Line, Vector2 Centre, Rect? Shown) LineAndShown(
        SceneObject label,
        Vector2 at,
        Vector2 offset,
        WayOn way,
        SceneObject canvas
    )
    {
        var (rect, room) = (label.GetUIRect(), canvas.GetUIRect());
        var centre = UIMapStaticFunction.ScreenToCanvas(at, canvas).XY;
        var box = new Rect(centre + offset - rect.Size * rect.Pivot, rect.Size);
        Rect? lit = null;
        foreach (var part in way.Shown ?? [])
            if (
                part.IsAlive()
                && part.ActiveInHierarchy
                && GuidePointers.OnCanvas(part.GetUIRect().ScreenArea, room) is { } area
            )
                lit = lit is { } whole
                    ? Rect.FromCorners(Vector2.Min(whole.Min, area.Min), Vector2.Max(whole.Max, area.Max))
                    : area;
        return (box, centre, lit);
    }

    /// <summary>Whether two boxes come within that distance of each other.</summary>
    static bool Near(Rect a, Rect b, float keep) =>
        b.XMin - keep < a.XMax && b.XMax + keep > a.XMin && b.YMin - keep < a.YMax && b.YMax + keep > a.YMin;

    /// <summary>The guide's other hands and lines wait while this one points, and come back after it.</summary>
    void HideOtherPointers()
    {
        if (hand?.Parent is { } parent)
            handCanvas = parent;
        if (!handCanvas.IsAlive())
            return;
        foreach (var item in handCanvas!.Children.Where(Waits).ToList())
        {
            item.SetActive(false);
            hidden.Add(item);
        }
        // A series of hint pages takes its taps on a button of its own, over the window that it explains.
        foreach (var series in SceneObject.FindComponents<NewbieGuideManager1>())
            if (series.objBtn.IsAlive() && series.objBtn.ActiveSelf)
            {
                series.objBtn.SetActive(false);
                hidden.Add(series.objBtn);
            }
    }

    /// <summary>The line that answers a held tap says what the player did, and stays while the hand points.</summary>
    bool Waits(SceneObject item) =>
        item != hand && item != line && item.ActiveSelf && IsPointer(item) && item.GetComponent<HeldNote>() is null;

    /// <summary>The hand and its line hide at once: their destruction waits for the frame's end, after it is drawn.</summary>
    void Drop()
    {
        foreach (var pointer in (SceneObject?[])[hand, line])
            if (pointer.IsAlive())
            {
                pointer.SetActive(false);
                pointer.Destroy();
            }
        (hand, line, Target, kept) = (null, null, null, []);
    }

    void ShowOtherPointers()
    {
        foreach (var item in hidden)
            if (item.IfAlive() is { } alive && !OfAnEndedSeries(alive))
                alive.SetActive(true);
        hidden.Clear();
    }

    /// <summary>
    /// The tap of a series that ended while it waited hidden, as its window closed under a stray one: brought back, it
    /// would cover the map with pages of a window that is gone, beside the hand that the map points with again.
    /// </summary>
    static bool OfAnEndedSeries(SceneObject item) => item.GetComponent<SeriesTap>()?.series is { Ended: true };

    /// <summary>A guide hand with its masks, or a guide line, or anything within one.</summary>
    static bool IsPointer(SceneObject item)
    {
        for (var node = item; node is not null; node = node.Parent)
            if (
                node.Find(UIMapStaticFunction.HandPicture) is not null
                || node.GetComponent<NewBieLabelHint>() is not null
            )
                return true;
        return false;
    }
}
