using Client.WorldMap;

namespace Client.Deploy;

/// <summary>A card in the troop list. A copy of it, cut down to its picture, is what the finger carries to a spot.</summary>
public sealed partial class GameUIPre_TroopItem : TroopCard, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Small enough to leave the spot below in view.</summary>
    const float CarriedScale = 0.65f;

    /// <summary>In pixels, so that the finger does not hide what it carries.</summary>
    static readonly Vector2 FromFinger = new(-20, 20);

    /// <summary>Everything but the picture.</summary>
    [Authored]
    internal SceneObject[] details = [];

    /// <summary>Covers a troop that the weather keeps out.</summary>
    [Authored]
    internal SceneObject m_disable = null!;

    /// <summary>Warns that the enemy's level is higher.</summary>
    [Authored]
    internal SceneObject m_lower = null!;

    [Authored]
    internal UIMapPreviewTroop m_tokenInfo = null!;

    public enum FingerMode
    {
        None,
        Drag,
        Scroll,
    }

    /// <summary>A copy for show ignores the finger.</summary>
    public bool bForShow { get; set; }

    public FingerMode m_fingerMode { get; private set; }

    /// <summary>Whether the card stays when its troop is placed.</summary>
    bool repeatable;
    int shownLeft = -1;

    UIRect Rect => SceneObject.GetUIRect();
    GameUIPre_TroopScroll List => field ??= SceneObject.GetComponentInParents<GameUIPre_TroopScroll>()!;

    public void Init(UnitInfo unit, string? disableTipByWeather = null)
    {
        Show(
            string.IsNullOrEmpty(unit.TroopName)
                ? unit with
                {
                    TroopName = UnitText(TextKeys.ModelNameShort, unit),
                }
                : unit
        );
        repeatable = GameUIBase.Instance is { } battle && unit.IsRepeatable(battle.PlayerDataSave);
        shownLeft = -1;
        SetDisableByWeather(!string.IsNullOrEmpty(disableTipByWeather), disableTipByWeather);
        SetLowerLevel(unit.Lv < GameUIBase.Instance?.GetEnemyLevelForLowerTroop());
        m_tokenInfo.SetPreviewTroop(UIMapPreviewTroop.Own, unit.Id, unit.Lv, unit.Star);
    }

    public void SetDisableByWeather(bool bEnable, string? content)
    {
        m_disable.SetActive(bEnable);
        if (!string.IsNullOrEmpty(content))
            m_disable.Find("Text")!.RequireComponent<Label>().Text = content;
    }

    public void SetLowerLevel(bool bEnable) => m_lower.SetActive(bEnable && !m_disable.ActiveSelf);

    public void SetMovingIcon()
    {
        m_uiIcon.UIRect.AnchoredPosition = Vector2.Zero;
        m_uiIcon.SceneObject.LocalScale = new Vector3(CarriedScale);
        Array.ForEach(details, part => part.SetActive(false));
    }

    public void RetItem()
    {
        Rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        SceneObject.LocalScale = Vector3.One;
    }

    /// <summary>For a copy directly under the canvas, after <see cref="RetItem"/>.</summary>
    public void SetPosition(Vector2 screenPosition) =>
        Rect.AnchoredPosition =
            Rect.ParentRect!.Size * ((screenPosition + FromFinger) / ScreenSize - new Vector2(0.5f));

    public Vector3 GetPosition() =>
        new(ScreenSize * (Rect.AnchoredPosition / Rect.ParentRect!.Size + new Vector2(0.5f)) - FromFinger, 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (bForShow)
            return;
        m_fingerMode = FingerMode.None;
        Send(EUIMessageID.GameUIPre_OnStartIconAction);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (bForShow)
            return;
        if (m_fingerMode == FingerMode.None)
            BeginMove(pointer);
        else if (m_fingerMode == FingerMode.Scroll && List.IsTowardsTheField(pointer.Position))
            TakeUpFromScroll(pointer);
        if (m_fingerMode == FingerMode.Scroll)
            List.m_crollRect.OnDrag(pointer);
        else if (!m_disable.ActiveSelf)
            Send(EUIMessageID.GameUIPre_OnIconMove, pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (bForShow)
            return;
        (var mode, m_fingerMode) = (m_fingerMode, FingerMode.None);
        if (mode == FingerMode.Scroll)
            List.m_crollRect.OnEndDrag(pointer);
        else if (mode == FingerMode.Drag && pointer.Canceled)
            GameUIC.Instance?.PutBackIcon(toItsSpot: false);
        else if (mode == FingerMode.Drag && !m_disable.ActiveSelf)
            Send(EUIMessageID.GameUIPre_OnIconPutDown);
        Send(EUIMessageID.GameUIPre_OnEndIconAction);
        // A tap that deploys nothing, on a card marked as below the enemy's level, asks what the mark means.
        if (mode == FingerMode.None && !pointer.Canceled && m_lower.ActiveSelf && GameUIBase.Instance is { } battle)
            LowerLevelNote.Tell(pointer.Position, battle.GetEnemyLevelForLowerTroop(), Rect.ScreenArea);
    }

    protected override void OnUpdate()
    {
        if (m_unitInfo is null || GameUIBase.Instance is not { } battle)
            return;
        // Counted as a drop is refused, so that the card never promises a troop that the supply will not take.
        int remaining = GameUIC.Instance?.SupplyLeft ?? battle.GetRemainCostNum();
        m_uiCost.Color = remaining < m_unitInfo.Cost ? new Color(1, 0, 0) : Color.White;
        if (repeatable)
            ShowLeft(m_unitInfo.Cost > 0 ? Math.Max(0, remaining) / m_unitInfo.Cost : 0);
    }

    /// <summary>
    /// A defence stays in the list when it is placed, so in place of its one unit its card counts how many more of it
    /// the supply still pays for, and says so: a bare count reads as units left on the field.
    /// </summary>
    void ShowLeft(int left)
    {
        if (left != shownLeft)
            m_uiNumber.Text = Language.GetInstance().GetText("Deploy_Left", left);
        shownLeft = left;
    }

    protected override void OnDisable() => m_fingerMode = FingerMode.None;

    static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>The first movement decides. A sideways one scrolls, if there is anywhere to scroll to.</summary>
    void BeginMove(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        m_fingerMode = moved.X > 2 * moved.Y && List.Overflows ? FingerMode.Scroll : FingerMode.Drag;
        if (m_fingerMode == FingerMode.Scroll)
            List.m_crollRect.OnBeginDrag(pointer);
        else
            TakeUp(pointer);
    }

    /// <summary>
    /// A hand that reaches for the field starts as often sideways as up, so a scroll that rises out of the row still
    /// carries the card under the finger: the row has followed the finger, so that is the card it came down on.
    /// </summary>
    void TakeUpFromScroll(PointerEvent pointer)
    {
        List.m_crollRect.OnEndDrag(pointer);
        List.m_crollRect.StopMovement();
        m_fingerMode = FingerMode.Drag;
        TakeUp(pointer);
    }

    void TakeUp(PointerEvent pointer)
    {
        if (!m_disable.ActiveSelf)
            Send(EUIMessageID.GameUIPre_OnIconCreate, List.CreateItem(pointer.Position, m_unitInfo));
    }

    void Send(EUIMessageID id, params object?[] extra) => TMessageDispatcher.Required.SendMessage(id, this, extra);
}
