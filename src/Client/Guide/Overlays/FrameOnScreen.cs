using Client.WorldMap;

namespace Client.Guide.Overlays;

/// <summary>
/// Keeps a guide hand's lit frame and cut-out inside the screen: a control by the screen's edge, or one that runs past
/// it, is lit as far as the screen shows it. A square frame and cut-out hold still while the hand breathes, so that
/// their edge never sweeps over the words that they go round nor off the screen; a round light breathes with the hand,
/// as the map's lights are sized for. The hand itself still points at the control's middle. Told what it lights, the
/// frame goes round that control wherever it moves, with a small margin that neighbours narrow.
/// </summary>
public sealed class FrameOnScreen : SceneComponent
{
    const string FrameName = UIMapStaticFunction.HandFrame;

    /// <summary>
    /// The share of the screen's width and height past which a round light is over the whole screen: its rim and the
    /// shade in its corners would run through the screen's words, so it lights the screen plainly.
    /// </summary>
    public const float WholeScreenShare = 0.85f;

    /// <summary>Canvas units between a frame and the screen's edge, so that the frame's own rim shows whole.</summary>
    public const float Edge = 4;

    /// <summary>A part of the hand that is held on the screen: the size and place that its maker gave it.</summary>
    sealed class Held(UIRect rect, bool steady)
    {
        public UIRect Rect { get; } = rect;

        /// <summary>Held still against the hand's breath.</summary>
        public bool Steady { get; } = steady;
        public Vector2 Size = rect.Size,
            Offset = rect.AnchoredPosition;
        public Vector2 LaidSize = rect.Size,
            LaidOffset = rect.AnchoredPosition;
    }

    readonly List<Held> held = [];
    UINewbieCommonMask? mask;

    /// <summary>The control that the frame goes round, and its area on the screen; null when the maker sized the frame.</summary>
    SceneObject? lit;
    Func<Rect>? litArea;

    /// <summary>The control that the frame goes round, while it shows.</summary>
    public SceneObject? Lit => lit.IsAlive() && lit!.ActiveInHierarchy ? lit : null;

    /// <summary>The screen area that the frame goes round, in pixels, while its control shows.</summary>
    public Rect? LitArea => Lit is not null ? litArea!() : null;

    /// <summary>
    /// Lets the frame and a square cut-out go round a control: all that shows of it, or the area given, in pixels.
    /// </summary>
    public void Light(SceneObject control, Func<Rect>? area = null)
    {
        lit = control;
        litArea = area ?? (() => control.GetComponent<UIRect>() is { } rect ? FrameFit.Shown(rect) : default);
        if (held.Count > 0)
            Keep();
    }

    protected override void OnStart()
    {
        if (SceneObject.Find(FrameName)?.GetComponent<UIRect>() is { } frame)
            held.Add(new Held(frame, steady: true));
        mask = SceneObject.GetComponentInChildren<UINewbieCommonMask>();
        if (mask?.SceneObject.GetComponent<UIRect>() is { } cutOut)
            held.Add(new Held(cutOut, steady: mask.SceneObject.Find(UINewbieCommonMask.RoundCorners) is null));
        Keep();
    }

    /// <summary>After the hand has followed its control and breathed in this frame, before the frame is drawn.</summary>
    protected override void OnLateUpdate() => Keep();

    void Keep()
    {
        if (SceneObject.GetComponent<UIRect>() is not { } hand || OnHand(hand) is not { } screen)
            return;
        float breath = Math.Max(SceneObject.LocalScale.X, 0.01f);
        var around = LitArea is { } area ? Hugging(hand, area, breath) : null;
        foreach (var part in held)
        {
            if (!part.Rect.IsAlive())
                continue;
            // A size or place that someone else set since is the new one to keep on the screen. Only what was changed
            // is taken: a size set anew keeps the maker's place, not the one that an edge of the screen moved it to.
            if (part.Rect.Size != part.LaidSize)
                part.Size = part.Rect.Size;
            if (part.Rect.AnchoredPosition != part.LaidOffset)
                part.Offset = part.Rect.AnchoredPosition;
            if (part.Steady && around is { } frame)
            {
                (part.Rect.Size, part.Rect.AnchoredPosition) = (frame.Size * breath, frame.Center);
                (part.LaidSize, part.LaidOffset) = (part.Rect.Size, part.Rect.AnchoredPosition);
                part.Rect.SceneObject.LocalScale = new Vector3(1 / breath, 1 / breath, 1);
                continue;
            }
            // A steady part is laid out in the canvas's units, a breathing one in the hand's.
            float units = part.Steady ? breath : 1;
            float edge = Edge * units / breath;
            var room = Rect.FromCorners(screen.Min * units + new Vector2(edge), screen.Max * units - new Vector2(edge));
            var (size, offset) = Inside(hand.Area.Center * units, part.Offset, part.Size, room);
            offset /= units;
            (part.Rect.Size, part.Rect.AnchoredPosition) = (size, offset);
            (part.LaidSize, part.LaidOffset) = (size, offset);
            if (part.Steady)
                part.Rect.SceneObject.LocalScale = new Vector3(1 / breath, 1 / breath, 1);
        }
        // The panels were laid round the cut-out before it was kept on the screen in this frame.
        mask.IfAlive()?.ResetMask();
        PlainOverTheWholeScreen();
    }

    /// <summary>A round light as large as the screen draws neither its rim nor its corners' shade.</summary>
    void PlainOverTheWholeScreen()
    {
        if (
            mask.IfAlive()?.SceneObject is not { } cutOut
            || cutOut.Find(UINewbieCommonMask.RoundCorners) is not { } corners
            || cutOut.GetComponent<UIRect>() is not { } rect
        )
            return;
        bool plain = IsWholeScreen(rect.ScreenArea);
        corners.SetActive(!plain);
        cutOut.Find(UINewbieCommonMask.Rim)?.SetActive(!plain);
    }

    /// <summary>Whether a light's screen area, in pixels, spans most of the screen both across and up.</summary>
    public static bool IsWholeScreen(Rect area) =>
        area.Width >= Screen.Width * WholeScreenShare && area.Height >= Screen.Height * WholeScreenShare;

    /// <summary>
    /// The frame round the lit area in the hand's own units from its middle: the area with its margin, narrowed by
    /// the neighbours and kept inside the screen; null when the hand's units cannot be found.
    /// </summary>
    Rect? Hugging(UIRect hand, Rect area, float breath)
    {
        if (!hand.ScreenToLocal(Vector2.Zero, out var origin) || !hand.ScreenToLocal(Vector2.UnitX, out var across))
            return null;
        // Canvas units to pixels: the hand's units are the canvas's shrunk by its breath.
        float pixels = 1 / Math.Max((across - origin).Length() * breath, 1e-5f);
        float margin = FrameFit.Margin * pixels;
        var reach = Rect.FromCorners(area.Min - new Vector2(margin * 2), area.Max + new Vector2(margin * 2));
        var frame = FrameFit.Around(area, margin, FrameFit.Gap * pixels, FrameFit.Neighbours(lit!, area, reach));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var room = Rect.FromCorners(screen.Min + new Vector2(Edge * pixels), screen.Max - new Vector2(Edge * pixels));
        if (frame.Overlaps(room))
            frame = frame.Intersect(room);
        if (!hand.ScreenToLocal(frame.Min, out var from) || !hand.ScreenToLocal(frame.Max, out var to))
            return null;
        var local = Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
        return new Rect(local.Min - hand.Area.Center, local.Size);
    }

    /// <summary>The screen in the hand's own units, which its breath and the canvas's scale change.</summary>
    static Rect? OnHand(UIRect hand) =>
        hand.ScreenToLocal(Vector2.Zero, out var from)
        && hand.ScreenToLocal(new Vector2(Screen.Width, Screen.Height), out var to)
            ? Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to))
            : null;

    /// <summary>
    /// The size and place, from the hand's middle, of the part of a box that lies on the screen. A box wholly off the
    /// screen is left as it is: there is nothing of it to light.
    /// </summary>
    public static (Vector2 Size, Vector2 Offset) Inside(Vector2 middle, Vector2 offset, Vector2 size, Rect screen)
    {
        var wanted = new Rect(middle + offset - size / 2, size);
        if (!wanted.Overlaps(screen))
            return (size, offset);
        var shown = wanted.Intersect(screen);
        return (shown.Size, shown.Center - middle);
    }
}
