using Client.WorldMap;

namespace Client.UI.Dialogs;

/// <summary>A pop-up that holds only a text.</summary>
public sealed class UIWindowPesudoSuspension : UIWindowSticky
{
    /// <summary>How long a passing notice stands before it goes by itself.</summary>
    public const float NoticeSeconds = 2.5f;

    /// <summary>Canvas units between the tap and the notice's foot, clear of the finger or the cursor.</summary>
    const float AboveTheTap = 72;

    /// <summary>Canvas units kept between the notice and the screen's edge.</summary>
    const float EdgeRoom = 8;

    /// <summary>Canvas units kept between the notice and a line of the screen that it must leave readable.</summary>
    public const float ClearGap = 8;

    [Authored]
    internal UILocalLabel pesudoContent = null!;

    /// <summary>Seconds until a passing notice closes; not counted while the pop-up stays until closed.</summary>
    float left = float.NaN;

    public void SetPesudoContent(string content) => pesudoContent.SetLabelDirectly(content);

    /// <summary>Opened plainly, the pop-up takes taps and stays until it is closed.</summary>
    public override void Open()
    {
        base.Open();
        GetGroup().CatchesPointer = true;
        left = float.NaN;
    }

    /// <summary>The pop-up on show, or null.</summary>
    public static UIWindowPesudoSuspension? Shown =>
        UIMain.GetInstance()?.Get<UIWindowPesudoSuspension>(nameof(UIWindowPesudoSuspension))
            is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    /// <summary>
    /// The game's passing notice, as for a tap that a screen refuses: the text stands a moment above where the tap
    /// landed, takes no tap itself, and goes by itself. It keeps a gap from the given areas of the screen, the lines
    /// that stand there.
    /// </summary>
    public static UIWindowPesudoSuspension Tell(string text, Vector2 at, params ReadOnlySpan<Rect> keepOff)
    {
        var notice = UIWindowWrapper.GetWindow<UIWindowPesudoSuspension>(null, CanvasNames.Dialog);
        notice.SetPesudoContent(text);
        notice.Open();
        notice.GetGroup().CatchesPointer = false;
        notice.left = NoticeSeconds;
        notice.Place(at, keepOff);
        notice.SceneObject.SetAsLastSibling();
        return notice;
    }

    /// <summary>Whether the pop-up is a passing notice, which goes by itself.</summary>
    public bool Passing => !float.IsNaN(left);

    /// <summary>The text on show.</summary>
    public string? Content => pesudoContent.m_label?.Text;

    /// <summary>
    /// Seconds until a passing notice goes; NaN for one that stays until closed. A notice told again elsewhere keeps the
    /// time it had left, so that moving it does not hold it longer on the screen.
    /// </summary>
    public float SecondsLeft
    {
        get => left;
        set
        {
            if (Passing)
                left = value;
        }
    }

    /// <summary>The box that holds the text.</summary>
    internal UIRect? Card =>
        pesudoContent.SceneObject.GetComponentInParents<UIRect>() is { } text
            ? text.SceneObject.Parent?.GetComponent<UIRect>() ?? text
            : null;

    /// <summary>The card goes above the tap, kept whole on the screen and clear of the lines to keep off.</summary>
    void Place(Vector2 at, ReadOnlySpan<Rect> keepOff)
    {
        if (Card is not { } card)
            return;
        // The new text's lines decide the card's height, which the layout would only take up before the drawing.
        Layouts.Flush();
        Layouts.Rebuild(card.SceneObject);
        var room = SceneObject.GetUIRect().Size / 2;
        var point = UIMapStaticFunction.ScreenToCanvas(at, SceneObject).XY;
        var half = card.Size / 2 + new Vector2(EdgeRoom);
        var centre = new Vector2(point.X, point.Y + AboveTheTap + card.Size.Y / 2);
        if (centre.Y + half.Y > room.Y)
            centre.Y = point.Y - AboveTheTap - card.Size.Y / 2;
        centre = Vector2.Clamp(centre, -room + half, room - half);
        foreach (var area in keepOff)
            centre = Clear(centre, card.Size / 2, area, room - half);
        card.AnchoredPosition = centre - (card.AnchorMin - new Vector2(0.5f)) * room * 2;
    }

    /// <summary>Moves a card that would come within the gap of an area above it, or below it where the top has no room.</summary>
    Vector2 Clear(Vector2 centre, Vector2 half, Rect area, Vector2 highest)
    {
        var (a, b) = (
            UIMapStaticFunction.ScreenToCanvas(area.Min, SceneObject).XY,
            UIMapStaticFunction.ScreenToCanvas(area.Max, SceneObject).XY
        );
        var reach = half + new Vector2(ClearGap);
        var (low, high) = (Vector2.Min(a, b) - reach, Vector2.Max(a, b) + reach);
        if (centre.X <= low.X || centre.X >= high.X || centre.Y <= low.Y || centre.Y >= high.Y)
            return centre;
        return centre with { Y = high.Y <= highest.Y ? high.Y : low.Y };
    }

    protected override void OnUpdate()
    {
        if (float.IsNaN(left))
            return;
        left -= Clock.UnscaledDeltaTime;
        if (left > 0)
            return;
        left = float.NaN;
        Close();
    }
}
