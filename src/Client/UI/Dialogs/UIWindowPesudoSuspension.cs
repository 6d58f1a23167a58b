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
    /// landed, takes no tap itself, and goes by itself.
    /// </summary>
    public static UIWindowPesudoSuspension Tell(string text, Vector2 at)
    {
        var notice = UIWindowWrapper.GetWindow<UIWindowPesudoSuspension>(null, CanvasNames.Dialog);
        notice.SetPesudoContent(text);
        notice.Open();
        notice.GetGroup().CatchesPointer = false;
        notice.left = NoticeSeconds;
        notice.Place(at);
        notice.SceneObject.SetAsLastSibling();
        return notice;
    }

    /// <summary>The card goes above the tap, kept whole on the screen.</summary>
    void Place(Vector2 at)
    {
        if (pesudoContent.SceneObject.GetComponentInParents<UIRect>() is not { } text)
            return;
        var card = text.SceneObject.Parent?.GetComponent<UIRect>() ?? text;
        var room = SceneObject.GetUIRect().Size / 2;
        var point = UIMapStaticFunction.ScreenToCanvas(at, SceneObject).XY;
        var half = card.Size / 2 + new Vector2(EdgeRoom);
        var centre = new Vector2(point.X, point.Y + AboveTheTap + card.Size.Y / 2);
        if (centre.Y + half.Y > room.Y)
            centre.Y = point.Y - AboveTheTap - card.Size.Y / 2;
        centre = Vector2.Clamp(centre, -room + half, room - half);
        card.AnchoredPosition = centre - (card.AnchorMin - new Vector2(0.5f)) * room * 2;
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
