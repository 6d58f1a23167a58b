namespace Client.Guide.Overlays;

/// <summary>
/// Keeps a guide hand's lit frame and cut-out inside the screen: a control by the screen's edge, or one that runs past
/// it, is lit as far as the screen shows it. The frame holds still while the hand breathes, so that its edge never
/// sweeps over the words that it goes round nor off the screen; the hand itself still points at the control's middle.
/// </summary>
public sealed class FrameOnScreen : SceneComponent
{
    const string FrameName = "Image_Kuang";

    /// <summary>Canvas units between a frame and the screen's edge, so that the frame's own rim shows whole.</summary>
    public const float Edge = 4;

    /// <summary>A part of the hand that is held on the screen: the size and place that its maker gave it.</summary>
    sealed class Held(UIRect rect)
    {
        public UIRect Rect { get; } = rect;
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
            held.Add(new Held(frame));
        mask = SceneObject.GetComponentInChildren<UINewbieCommonMask>();
        if (mask?.SceneObject.GetComponent<UIRect>() is { } cutOut)
            held.Add(new Held(cutOut));
        Keep();
    }

    /// <summary>After the hand has followed its control and breathed in this frame, before the frame is drawn.</summary>
    protected override void OnLateUpdate() => Keep();

    void Keep()
    {
        if (SceneObject.GetComponent<UIRect>() is not { } hand || OnHand(hand) is not { } screen)
            return;
        // The hand's breath scales all of it: its parts are measured and laid out in the canvas's units.
        float breath = Math.Max(SceneObject.LocalScale.X, 0.01f);
        var steady = new Rect(screen.Min * breath, screen.Size * breath);
        steady = Rect.FromCorners(steady.Min + new Vector2(Edge), steady.Max - new Vector2(Edge));
        var middle = hand.Area.Center * breath;
        foreach (var part in held)
        {
            if (!part.Rect.IsAlive())
                continue;
            // A size or place that someone else set since is the new one to keep on the screen.
            if (part.Rect.Size != part.LaidSize || part.Rect.AnchoredPosition != part.LaidOffset)
                (part.Size, part.Offset) = (part.Rect.Size, part.Rect.AnchoredPosition);
            var (size, offset) = Inside(middle, part.Offset, part.Size, steady);
            offset /= breath;
            (part.Rect.Size, part.Rect.AnchoredPosition) = (size, offset);
            (part.LaidSize, part.LaidOffset) = (size, offset);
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
