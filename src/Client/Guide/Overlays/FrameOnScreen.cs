namespace Client.Guide.Overlays;

/// <summary>
/// Keeps a guide hand's lit frame and cut-out inside the screen: a control by the screen's edge, or one that runs past
/// it, is lit as far as the screen shows it. A square frame and cut-out hold still while the hand breathes, so that
/// their edge never sweeps over the words that they go round nor off the screen; a round light breathes with the hand,
/// as the map's lights are sized for. The hand itself still points at the control's middle.
/// </summary>
public sealed class FrameOnScreen : SceneComponent
{
    const string FrameName = "Image_Kuang";

    /// <summary>What only the round cut-out's template has, round its hole.</summary>
    const string RoundCorners = "Corners";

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

    protected override void OnStart()
    {
        if (SceneObject.Find(FrameName)?.GetComponent<UIRect>() is { } frame)
            held.Add(new Held(frame, steady: true));
        mask = SceneObject.GetComponentInChildren<UINewbieCommonMask>();
        if (mask?.SceneObject.GetComponent<UIRect>() is { } cutOut)
            held.Add(new Held(cutOut, steady: mask.SceneObject.Find(RoundCorners) is null));
        Keep();
    }

    /// <summary>After the hand has followed its control and breathed in this frame, before the frame is drawn.</summary>
    protected override void OnLateUpdate() => Keep();

    void Keep()
    {
        if (SceneObject.GetComponent<UIRect>() is not { } hand || OnHand(hand) is not { } screen)
            return;
        float breath = Math.Max(SceneObject.LocalScale.X, 0.01f);
        foreach (var part in held)
        {
            if (!part.Rect.IsAlive())
                continue;
            // A size or place that someone else set since is the new one to keep on the screen.
            if (part.Rect.Size != part.LaidSize || part.Rect.AnchoredPosition != part.LaidOffset)
                (part.Size, part.Offset) = (part.Rect.Size, part.Rect.AnchoredPosition);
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
